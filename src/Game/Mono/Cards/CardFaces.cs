using Engine;
using Model;

namespace Mono;

/// <summary>What a card of each kind shows on its face: its kind widget, its name style and its kind picture.</summary>
public static class CardFaces
{
    /// <summary>The kind widget of a card type; <see cref="CardKindWidget.None"/> for kinds that show none.</summary>
    public static CardKindWidget WidgetOf(CardType type) => type switch
    {
        CardType.Pet => CardKindWidget.Pet,
        CardType.Weapon => CardKindWidget.FaQi,
        CardType.Technique => CardKindWidget.GongFa,
        CardType.ComboFist or CardType.ComboKick => CardKindWidget.LianXie,
        CardType.Companion or CardType.Npc => CardKindWidget.Mate,
        CardType.Inheritance or CardType.InheritanceSeal => CardKindWidget.ChuanCheng,
        CardType.InheritanceSword or CardType.InheritanceBody => CardKindWidget.ChuanCheng2,
        CardType.QuanJiao => CardKindWidget.QuanJiao,
        _ when CardKinds.IsEnemy(type) => CardKindWidget.Enemy,
        _ => CardKindWidget.None,
    };

    /// <summary>The kind picture's resource name: <see cref="CardView.KindArtPrefix"/> and the type's name.</summary>
    public static string KindArtName(CardType type) => KindArtNames.TryGetValue(type, out var name) ? name : CardView.SampleArt;

    /// <summary>
    /// Chinese names are short and sit on the plain ribbon; names of other languages take the outlined line, which
    /// shrinks a long name to fit.
    /// </summary>
    public static CardNameStyle NameStyleOf(DeviceLanguage language) =>
        Common.LanguageHelper.IsChinese(language)
            ? CardNameStyle.Base
            : CardNameStyle.Outlined;

    // Built once, so a refresh reads the name without making a string.
    private static readonly Dictionary<CardType, string> KindArtNames =
        Enum.GetValues<CardType>().ToDictionary(t => t, t => CardView.KindArtPrefix + t);
}
