namespace UiArt;

/// <summary>Which creature a beast's or pet's Chinese name calls for, and the coat it wears.</summary>
public static class Creatures
{
    /// <summary>Characters of a name and the creature each means; the first one found in the name wins.</summary>
    private static readonly (string Marks, Creature Creature)[] ByMark =
    [
        ("鹰鹤雀鸮凤鸟鸦蝠燕", Creature.Bird),
        ("龟鳖蟾", Creature.Turtle),
        ("蛇蟒蛟龙", Creature.Serpent),
        ("兔", Creature.Hare),
        ("鹿", Creature.Deer),
        ("猪彘", Creature.Boar),
        ("犀牛", Creature.Horned),
        ("猿猴傀", Creature.Ape),
        ("狮虎君", Creature.Lion),
    ];

    /// <summary>Coats of pets: tan, snow, grey, ginger, ink; and of wild beasts: ash, umber, slate.</summary>
    private static readonly Material[] PetCoats =
        [Material.Fur, Material.Of("#FFFFFF", "#B8BEC6"), Material.Of("#C8CCD2", "#5E646E"), Material.Of("#F8C080", "#B0602A"), Material.Of("#6A6E78", "#1A1C22")];

    private static readonly Material[] WildCoats = [Material.Ash, Material.Of("#A88A6A", "#3E2A1A"), Material.Of("#8C9AA8", "#2A3440")];

    public static Creature Of(string chineseName)
    {
        foreach (var ch in chineseName)
        foreach (var (marks, creature) in ByMark)
            if (marks.Contains(ch)) return creature;
        return Creature.Canine;
    }

    public static Material Coat(string chineseName, bool fierce)
    {
        var coats = fierce ? WildCoats : PetCoats;
        return coats[TablePainters.Seed(chineseName) % coats.Length];
    }
}
