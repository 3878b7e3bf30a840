/*
 * Supplies the first names from which Enrol in ManagerHiring draws, with the recruit's gender
 * choosing the list. Each draw is bounded by the list's Count, so names can be added or removed
 * freely as long as neither list becomes empty. The roster stores the name itself and not its
 * position, so reordering a list renames nobody, and two managers may share a name.
 */
namespace Kelvara.Game;

/// <summary>The first names of new managers.</summary>
public static class ManagerNames
{
    public static readonly IReadOnlyList<string> nameChoicesMale =
    [
        "Teodor", "Okoro", "Ravi", "Bram", "Luc", "Anselm", "Bastian", "Caspar", "Dario", "Emeka",
        "Farid", "Goran", "Hideo", "Ilario", "Joaquim", "Kwame", "Leif", "Matteo", "Nuno", "Osric",
        "Pavel", "Quillon", "Rafiq", "Soren", "Tariq", "Ulric", "Vasco", "Wendell", "Xabier", "Yusuf",
        "Zoltan", "Arlo", "Benedek", "Cormac", "Dmitri", "Eskil", "Fintan", "Gideon", "Henrik", "Idris",
        "Jun", "Kenji", "Lorcan", "Milo", "Nikhil", "Otto", "Piet", "Ruben", "Sandor", "Tomas",
    ];

    public static readonly IReadOnlyList<string> nameChoicesFemale =
    [
        "Imke", "Sanne", "Mei", "Ayla", "Amara", "Brisa", "Calla", "Dagny", "Elodie", "Farah",
        "Greta", "Hana", "Ines", "Juno", "Kaia", "Liesel", "Marisol", "Nadia", "Odile", "Priya",
        "Quilla", "Runa", "Saskia", "Thandi", "Una", "Vesna", "Wren", "Ximena", "Yara", "Zofia",
        "Anouk", "Bodil", "Chiara", "Delphine", "Esme", "Freya", "Gaia", "Halle", "Isolde", "Jorun",
        "Keiko", "Leila", "Maren", "Noor", "Oona", "Paloma", "Rosalind", "Signe", "Tova", "Zuri",
    ];
}
