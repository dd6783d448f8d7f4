using Common;
using Core;
using Engine;
using Model;
using Ui;

namespace Mono;

// The marks of the face: luck, fortune and calling of a companion, the kind line's count, the flag of a row, the
// combo's count, and the decorations of faces that show a person.
public sealed partial class CardView
{
    /// <summary>The first luck value with a mark of its own; it and the nine after it each have one, others the plain disc.</summary>
    public const int LuckMarkFirst = 1, LuckMarkCount = 10;

    /// <summary>The tints of the ten luck marks, from the first value up: the disc warms from pale jade to red gold.</summary>
    public static readonly Color[] LuckMarkTints =
    [
        new(0xB8, 0xD8, 0xC8), new(0x9C, 0xD0, 0xB0), new(0x7C, 0xC8, 0x98), new(0x8C, 0xC0, 0xE0), new(0x7C, 0xA4, 0xE8),
        new(0xB0, 0x90, 0xE8), new(0xD8, 0x8C, 0xD8), new(0xF0, 0xC0, 0x60), new(0xF4, 0xA0, 0x40), new(0xF0, 0x6C, 0x40),
    ];

    /// <summary>The first companion fortune type with a mark of its own; it and the five after it each have one.</summary>
    public const int FortuneMarkFirst = 1, FortuneMarkCount = 6;

    /// <summary>The calling of a companion, read from its picture's name: the swordsmen, the herbalists, the talisman painter, the scholars.</summary>
    public static readonly IReadOnlyDictionary<string, string> CareerMarks = new Dictionary<string, string>
    {
        ["card_1201"] = "iconSword",
        ["card_1204"] = "iconSword",
        ["card_1202"] = "glyphHerb",
        ["card_1203"] = "glyphHerb",
        ["card_1205"] = "glyphTalisman",
        ["card_1206"] = "iconShield",
        ["card_1207"] = "iconBook",
        ["card_1208"] = "iconStar",
    };

    /// <summary>The effect value that flags a row, and what it must exceed.</summary>
    public const int FlagValueIndex = 0, FlagAbove = 0;

    /// <summary>True when the row's flag value (its first effect value) is set.</summary>
    public bool HasFlag() => (skill?.cardConfig ?? card.cardConfig)?.effectValues is { } values
        && values.Length > FlagValueIndex && values[FlagValueIndex] > FlagAbove;

    /// <summary>Shows <paramref name="count"/> on the combo's chain (started without waiting).</summary>
    public void ShowComboCount(int count)
    {
        foreach (var widget in _kindWidgets)
        {
            if (widget is LianXieSpecial2Widget chain)
            {
                chain.ShowCount(count);
            }
        }
    }

    // An inherited legacy card shines as the rare cards do.
    private bool InheritedShine => card.isInheritance && CardFaces.WidgetOf(card.cardConfig!.type) is CardKindWidget.ChuanCheng or CardKindWidget.ChuanCheng2;

    // The kind's name; a card in play of which the role holds more than one reads how many.
    private string KindLine(CardConfig row)
    {
        var line = LanguageHelper.GetLanguage(KindLabelFirstId + (int)row.type);
        if (skill is not { isUsed: true } || string.IsNullOrEmpty(row.scriptName))
        {
            return line;
        }
        var held = CardFactory.FindCardsBySkill(row.scriptName).Count;
        return held > 1 ? CardOptionWidget.CountTitle(line, held) : line;
    }

    private void ShowLuckMark()
    {
        var index = card.luckValue - LuckMarkFirst;
        binding.luckLoader.Tint = index is >= 0 and < LuckMarkCount ? LuckMarkTints[index] : Color.White;
    }

    // The fortune a companion goes through: its type's mark (n30) and the fortune's own picture (luckLoader2).
    private void ShowFortuneMarks()
    {
        if (card.mateFortuneConfig is not { } fortune)
        {
            return;
        }
        if (fortune.type - FortuneMarkFirst is >= 0 and < FortuneMarkCount
            && UiPackage.GetItemUrl(CardArtPackage, fortune.typeIcon) is { } typeMark)
        {
            TypeMark.Url = typeMark;
            TypeMark.Visible = true;
        }
        if (UiPackage.GetItemUrl(CardArtPackage, fortune.icon) is { } picture)
        {
            binding.luckLoader2.Url = picture;
            binding.luckLoader2.Visible = true;
        }
    }

    private void ShowCareerMark()
    {
        if (card.cardConfig?.assetName is { } asset && CareerMarks.TryGetValue(asset, out var mark)
            && UiPackage.GetItemUrl(CardArtPackage, mark) is { } url)
        {
            binding.mateCareerLoader.Url = url;
            binding.mateCareerLoader.Visible = true;
        }
    }

    /// <summary>The portrait stands in the picture's place, just above it, scaled to the picture's height.</summary>
    public const float PortraitX = 26, PortraitY = 10, PortraitScale = 0.84f;

    /// <summary>The body-seizing numbers sit between the name plate and the tag chips, at this scale.</summary>
    public const float DuoSheX = 50, DuoSheY = 197, DuoSheScale = 0.6f;

    /// <summary>The rarest foe of its row (the last rarity of its enemy row) wears a gold-tinted frame.</summary>
    public const int RarestFromEnd = 1;

    public static readonly Color RarestFrameTint = new(0xFF, 0xD8, 0x80);

    /// <summary>The portrait of a face that shows a person; null for other faces.</summary>
    public PortraitView? Portrait => _kindWidgets.OfType<PortraitView>().FirstOrDefault();

    /// <summary>The body-seizing numbers of a human foe's face; null for other faces.</summary>
    public DuoSheAttributeWidget? DuoSheWidget => _kindWidgets.OfType<DuoSheAttributeWidget>().FirstOrDefault();

    /// <summary>Whether the face of <paramref name="shown"/> shows a person: a companion, a special character or a foe with a face of its own.</summary>
    public static bool ShowsPerson(Card shown) => shown.pinchPaces.Length > 0 && shown.cardConfig is { } row
        && (row.type is CardType.Companion or CardType.Npc || CardKinds.IsEnemy(row.type));

    /// <summary>Whether the face of <paramref name="shown"/> offers its body for seizing: a human foe, whose qi sense and physique it shows.</summary>
    public static bool OffersBody(Card shown) => shown.isHuman && shown.cardConfig is { } row && CardKinds.IsEnemy(row.type);

    // The portrait over the picture and, for a human foe, the body-seizing numbers; false when the refresh was superseded.
    private async CTask<bool> AddPersonWidgetsAsync(int version)
    {
        if (ShowsPerson(card))
        {
            if (await MakeFixedWidgetAsync<PortraitView>(version, card) is not { } portrait)
            {
                return false;
            }
            var component = portrait.Component!;
            component.RemoveFromParent();
            binding.AddChildAt(component, binding.GetChildIndex(binding.cardLoader) + 1);
            component.SetScale(PortraitScale, PortraitScale);
            component.SetPosition(PortraitX, PortraitY);
            component.Touchable = false;
        }
        if (OffersBody(card))
        {
            if (await MakeFixedWidgetAsync<DuoSheAttributeWidget>(version, card) is not { } body)
            {
                return false;
            }
            body.Component!.SetScale(DuoSheScale, DuoSheScale);
            body.Component.SetPosition(DuoSheX, DuoSheY);
        }
        return true;
    }

    private async CTask<T?> MakeFixedWidgetAsync<T>(int version, object argument) where T : UIPanel, new()
    {
        var widget = await UIManager.Instance!.CreateWidgetAsync<T>(this, false, false, argument);
        if (widget?.Component is not { } component)
        {
            return null;
        }
        if (version != _refreshVersion)
        {
            widget.Dispose();
            return null;
        }
        binding.AddChild(component);
        _kindWidgets.Add(widget);
        return widget;
    }

    // The rarest foe of its enemy row is told apart by its frame; every other face keeps the plain frame.
    private void ShowRarestVariant()
    {
        if (binding.GetChild("frame") is not UiImage frame)
        {
            return;
        }
        var rarest = card.enemyConfig?.rareWeight is { Length: > 0 } weights && card.rareWeightIndex == weights.Length - RarestFromEnd
            && card.cardConfig is { } row && CardKinds.IsEnemy(row.type);
        frame.Tint = rarest ? RarestFrameTint : Color.White;
    }
}
