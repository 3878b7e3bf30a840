using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvara.Platform;

/// <summary>
/// How each of the data folder's JSON files is read and written, worked out when the game is built: the game makes no code
/// as it runs, and the build leaves no other way to read JSON into a type.
/// </summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    IncludeFields = true,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(Settings))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(LocalBackend.Account), TypeInfoPropertyName = "BackendAccount")]
[JsonSerializable(typeof(LocalBackend.StoredUserData))]
[JsonSerializable(typeof(LocalOfferWall.Account), TypeInfoPropertyName = "OfferWallAccount")]
[JsonSerializable(typeof(LocalGameServices.Player))]
[JsonSerializable(typeof(Dictionary<string, LocalGameServices.Slot?>), TypeInfoPropertyName = "Slots")]
[JsonSerializable(typeof(LocalDatabase.Tree))]
// What a database node can hold, met as an object.
[JsonSerializable(typeof(Dictionary<string, object?>))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(JsonElement))]
sealed partial class FileJson : JsonSerializerContext;
