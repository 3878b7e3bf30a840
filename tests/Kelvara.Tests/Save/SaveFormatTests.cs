/*
 * Checks the save's byte format against an independent serializer, and the text form of the galaxy
 * history against its expected JSON. Records go through both serializers in each direction, and
 * streams that are no valid save must be refused. Loose builds the streams that PlayerData could
 * not produce.
 */
using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;
using Probes;

namespace Kelvara.Tests;

public sealed class SaveFormatTests
{
    static readonly DateTime Noon = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Starts from a full record and adds what a format easily gets wrong: NaN and infinity, the
    /// limits of dates, a run of 100 nulls inside an array, a null string, an empty list, a list
    /// with spare capacity, and a null among dictionaries.
    /// </summary>
    static PlayerData Awkward()
    {
        var data = Records.Full(Noon);
        data.cash = double.NaN;
        data.secondsToCompleteTripTotal[1] = float.PositiveInfinity;
        data.timespanToCompleteTripCurrent[2] = TimeSpan.MinValue;
        data.tripEndDate[3] = DateTime.MaxValue;
        data.colonizeIngredient[72, 3] = 119;
        data.planetResourceCount[1, 0] = 7;
        Array.Clear(data.managerName, 2, 100);
        data.username = null;
        data.planetsToMineAsteroidsAutomatically = new List<int>(capacity: 16) { 9 };
        data.surgePanelToShowOnAlreadyUnlockedPlanet = [];
        data.missionsData = [new() { ["id"] = "4", ["s"] = new string('x', 300) }, [], null!, new() { ["id"] = "4" }];
        return data;
    }

    [Fact]
    public void The_independent_serializer_and_ours_read_each_other()
    {
        foreach (var data in new[] { Awkward(), new PlayerData() })
        {
            // Reading our own bytes would not show a mistake that our reader and writer share. The
            // crossed pairs do.
            Assert.Empty(Records.Differences(data, IndependentSerializer.Read(SaveFormat.Write(data))));
            Assert.Empty(Records.Differences(data, SaveFormat.Read(IndependentSerializer.Write(data))));
            Assert.Empty(Records.Differences(data, SaveFormat.Read(SaveFormat.Write(data))));
        }
    }

    [Fact]
    public void The_members_keep_their_names_types_and_order()
    {
        var members = Records.Members.Concat(Records.FieldsOf(typeof(ProbeData))).Select(member => $"{member.FieldType} {member.Name}").ToList();

        // The count comes before the hash because its failure says how many members came or went,
        // while the hash only tells that something differs, order included.
        Assert.Equal(415 + 32, members.Count);
        // A renamed or retyped member would silently lose its value in every save there is.
        Assert.Equal("A1782614FD59AD55", Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', members))), 0, 8));
    }

    [Fact]
    public void A_missing_member_stays_empty_and_an_unknown_one_is_skipped()
    {
        var data = SaveFormat.Read(IndependentSerializer.Write(new Loose(("fromTheFuture", new[] { 1, 2 }), ("cash", 5.0))));

        Assert.Equal((5.0, 0), (data.cash, data.leaderInt));
        // The array stays null and is not made at its usual size, so a caller cannot count on it
        // after reading an older save.
        Assert.Null(data.resourceCount);
    }

    [Fact]
    public void A_stream_that_is_not_a_save_is_rejected()
    {
        // In turn: no bytes, a foreign root, an unknown member holding an object, a float where a
        // double belongs, an int array under resourceCount, and an array of a million names.
        byte[][] streams =
        [
            [],
            IndependentSerializer.Write(new Loose(("cash", 5.0)), rootName: "SomethingElse"),
            IndependentSerializer.Write(new Loose(("unknown", new Version(1, 2)))),
            IndependentSerializer.Write(new Loose(("cash", 5f))),
            IndependentSerializer.Write(new Loose(("resourceCount", new int[120]))),
            IndependentSerializer.Write(new Loose(("managerName", new string[1_000_000]))),
        ];
        Assert.All(streams, bytes => Assert.Throws<InvalidDataException>(() => SaveFormat.Read(bytes)));
    }

    [Fact]
    public void The_history_text_carries_the_zero_date_and_values_that_are_not_numbers()
    {
        using var bench = new SaveBench();
        var clock = bench.Play.Stage.Clock;
        // One tick past noon shows that the full precision of a date survives. Infinity and NaN
        // have no JSON number, so they travel as strings.
        GalaxyData[] galaxies =
        [
            new() { galaxyFoundedDate = Noon.AddTicks(1), galaxySoldDate = Noon.AddDays(1), galaxyValue = double.PositiveInfinity },
            new() { galaxyValue = 1.2345678901234567e80 },
            new() { galaxyFoundedDate = Noon, galaxyValue = double.NaN },
        ];

        string json = HistoryText.Write(galaxies, clock);
        var read = HistoryText.Read(HistoryText.DecompressString(HistoryText.CompressString(json)), clock);

        Assert.EndsWith(
            """{"galaxyFoundedDate":"2026-03-04T12:00:00+09:00","galaxySoldDate":"0001-01-01T00:00:00","galaxyValue":"NaN"}]""", json);
        Assert.Equal(galaxies.Select(Values), read.Select(Values));

        // Tuples compare by Equals, which holds NaN equal to NaN, as the == operator does not.
        static (DateTime, DateTime, double) Values(GalaxyData galaxy) => (galaxy.galaxyFoundedDate, galaxy.galaxySoldDate, galaxy.galaxyValue);
    }

    /// <summary>A class with whatever members it is given.</summary>
    [Serializable]
    sealed class Loose(params (string Name, object Value)[] members) : ISerializable
    {
        public void GetObjectData(SerializationInfo info, StreamingContext context)
        {
            // AddValue takes the type from the boxed value, so 5f is stored as a float and 5.0 as
            // a double.
            foreach (var (name, value) in members)
                info.AddValue(name, value);
        }
    }
}
