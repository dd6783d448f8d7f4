using Bootstrap;
using Common;
using Core;
using Model;
using Ui;

namespace Mono;

public sealed partial class CardOptionWidget
{
    /// <summary>The number of button variants under the holder (n1 to n18).</summary>
    public const int VariantCount = 18;

    /// <summary>The button variant of each option kind, indexed by kind; 0 shows none (None, Passive).</summary>
    public static readonly int[] VariantOfKind =
    [
        0,  // None
        2,  // Take
        1,  // Use
        5,  // Fight
        4,  // Bounce
        3,  // Defend
        7,  // Heal
        6,  // Summon
        16, // Flee
        9,  // Recast
        10, // Strengthen
        14, // Charm
        12, // Distract
        13, // FocusSword
        13, // FocusFist
        13, // FocusKick
        15, // Befriend
        8,  // Appraise
        11, // Devour
        17, // Rune
        18, // Leave
        0,  // Passive
    ];

    /// <summary>The variants that carry the got-once and got-twice markers.</summary>
    public static readonly int[] MarkerVariants = [2, 7, 14, 15];

    /// <summary>A strike or summon goes only while the card on the table has more health than this.</summary>
    public const int MinimumHp = 0;

    /// <summary>How many deflections the shown defence counts: the help text and badge read its reduction.</summary>
    public const int DefenceDeflections = 1;

    /// <summary>The defence reduction in the deflect badge, a percent off the blow.</summary>
    public const string DefenceFormat = "-{0}%";

    /// <summary>The cards whose rule grants recasting, strengthening, deflecting and distraction (the first one found sets the interval).</summary>
    public const string RecastSkill = CardOptionRules.RecastSkill, StrengthenSkill = CardOptionRules.StrengthenSkill,
        BounceSkill = CardOptionRules.BounceSkill, DistractSkill = CardOptionRules.DistractSkill;

    /// <summary>The interval an option sets when its granting card's row names none.</summary>
    public const int DefaultInterval = 3;

    /// <summary>The mask's fill of a button whose action has just set its interval.</summary>
    public const float IntervalMask = 1f;

    /// <summary>The text ids of the defence help's title and of its line.</summary>
    public const int DefenceTitleId = 300045, FocusTitleId = 300025;

    /// <summary>The title of the leave button of a companion, a beast met on the road or a special character: "Leave".</summary>
    public const int LeaveTitleId = 1603;

    /// <summary>The defence help's text: what one deflection takes off a blow, in percent.</summary>
    public const int DefenceTextId = 2924;

    private readonly UiComponent?[] _variants = new UiComponent?[VariantCount + 1];
    private readonly UiText?[] _numbers = new UiText?[VariantCount + 1];
    private readonly UiText?[] _titles = new UiText?[VariantCount + 1];

    // The buttons' own names as the package draws them: a press may overwrite a title with a number, and every set-up
    // writes the names back, so a pooled button never keeps one.
    private static string TitleKey(int variant) => "CardOption.n" + variant + ".title";

    private void BindVariants()
    {
        for (var i = 1; i <= VariantCount; i++)
        {
            var variant = binding.GetChild("n" + i) as UiComponent;
            _variants[i] = variant;
            _numbers[i] = variant?.GetChild("n4") as UiText;
            _titles[i] = variant?.GetChild("title") as UiText;
            DesignTexts.Remember(TitleKey(i), _titles[i]);
        }
    }

    /// <summary>The variant a kind shows, or null for the kinds that show none.</summary>
    public UiComponent? VariantOf(CardOptionKind optionKind)
    {
        var index = (int)optionKind;
        return index > 0 && index < VariantOfKind.Length && VariantOfKind[index] > 0 ? _variants[VariantOfKind[index]] : null;
    }

    private UiText? NumberOf(CardOptionKind optionKind)
    {
        var index = (int)optionKind;
        return index > 0 && index < VariantOfKind.Length && VariantOfKind[index] > 0 ? _numbers[VariantOfKind[index]] : null;
    }

    /// <summary>
    /// Shows the variant of <paramref name="optionKind"/> for the card and makes a press call <paramref name="action"/>
    /// (after the variant's own step). A granting card whose interval still runs leaves the button masked for its rest.
    /// </summary>
    public void Setup(Card forCard, CardOptionKind optionKind, Action? action)
    {
        callback = action;
        card = forCard;
        kind = optionKind;
        defenceValue = DefenceDeflections;
        for (var i = 1; i <= VariantCount; i++)
        {
            if (_variants[i] is { } v)
            {
                v.Visible = false;
                v.OnClick.Clear();
            }
            if (_titles[i] is { } title)
            {
                title.Text = DesignTexts.Remember(TitleKey(i), title);
            }
        }
        binding.tips.Visible = optionKind == CardOptionKind.Bounce;
        binding.mask.Visible = false;
        masked = false;
        if (VariantOf(optionKind) is not { } shown)
        {
            return;
        }
        shown.Visible = true;
        WriteNumber(optionKind);
        RefreshMarkers();
        if (optionKind is CardOptionKind.FocusSword or CardOptionKind.FocusFist or CardOptionKind.FocusKick
            && shown.GetChild("title") is UiText focusTitle)
        {
            focusTitle.Text = LanguageHelper.GetLanguage(FocusTitleId);
        }
        // Parting from someone met on the road is leaving; only a found thing is discarded.
        if (optionKind == CardOptionKind.Leave && forCard.cardConfig?.type is CardType.Companion or CardType.Pet or CardType.Npc
            && shown.GetChild("title") is UiText leaveTitle)
        {
            leaveTitle.Text = LanguageHelper.GetLanguage(LeaveTitleId);
        }
        if (GrantingCard(optionKind) is { } granting && IntervalOf(granting, optionKind) is var (left, full) && left > 0)
        {
            masked = true;
            binding.mask.Visible = true;
            binding.mask.FillAmount = full <= 0 ? FullMask : Math.Min(FullMask, (float)left / full);
        }
        shown.OnClick.Set(Press);
    }

    /// <summary>What a press does: nothing while masked; otherwise the variant's own step, then the action.</summary>
    public void Press()
    {
        if (masked || card == null)
        {
            return;
        }
        switch (kind)
        {
            case CardOptionKind.Fight or CardOptionKind.Summon when card.hp <= MinimumHp:
                return;
            case CardOptionKind.Bounce:
                card.bounceCount++;
                WriteNumber(kind);
                WriteCountTitle(card.bounceCount);
                break;
            case CardOptionKind.Recast or CardOptionKind.Strengthen or CardOptionKind.Distract:
                StartInterval();
                break;
            case CardOptionKind.FocusSword or CardOptionKind.FocusFist or CardOptionKind.FocusKick:
                // Focusing ends a distraction, whichever art it turns to; the button holds while the arts answer.
                (GrantingCard(kind) ?? card).isFenXin = false;
                MaskAtInterval();
                WriteCountTitle(CardFactory.FindCardsBySkill(FocusSkill(kind)).Count);
                break;
        }
        callback?.Invoke();
    }

    /// <summary>Shows the got-once and got-twice markers and their count on the variants that carry them.</summary>
    public void RefreshMarkers()
    {
        if (card == null || VariantOf(kind) is not { } shown || Array.IndexOf(MarkerVariants, VariantOfKind[(int)kind]) < 0)
        {
            return;
        }
        SetShown(shown, "n6", card.isGet1);
        SetShown(shown, "n7", card.isGet2);
        SetShown(shown, "n8", card.isGet1 && card.isGet2);
        if (NumberOf(kind) is { } number)
        {
            number.Text = StringHelper.ToKMString((card.isGet1 ? 1 : 0) + (card.isGet2 ? 1 : 0));
        }
    }

    /// <summary>Writes the role's chance for the card into the summon variant's number.</summary>
    public void RefreshCount()
    {
        if (card != null && RoleEventListener.Instance?.RoleInfo is { } role)
        {
            ShowChance(role.GetCardAttributeChance(card));
        }
    }

    /// <summary>Tips the defence rule: one deflection takes the reduction off a blow.</summary>
    public void ShowDefenceTips()
    {
        var reduce = (ConfigTables.Instance.Constants?.DefenseReduce ?? 0) * defenceValue;
        var title = LanguageHelper.GetLanguage(DefenceTitleId);
        var text = StringHelper.Format(LanguageHelper.GetLanguage(DefenceTextId), reduce);
        CardTipsManager.Instance?.ShowTextTips(binding.tips, title, text);
    }

    private void WriteNumber(CardOptionKind optionKind)
    {
        if (NumberOf(optionKind) is not { } number || card == null)
        {
            return;
        }
        var badge = VariantOf(optionKind)?.GetChild("n5");
        var text = optionKind switch
        {
            CardOptionKind.Bounce => string.Format(DefenceFormat, (ConfigTables.Instance.Constants?.DefenseReduce ?? 0) * defenceValue),
            CardOptionKind.Summon => RoleEventListener.Instance?.RoleInfo is { } role
                ? string.Format(ChanceFormat, role.GetCardAttributeChance(card)) : null,
            CardOptionKind.Recast or CardOptionKind.Strengthen or CardOptionKind.Distract =>
                GrantingCard(optionKind) is { } granting ? StringHelper.ToKMString(IntervalOf(granting, optionKind).Full) : null,
            CardOptionKind.Take or CardOptionKind.Heal or CardOptionKind.Charm or CardOptionKind.Befriend => "",
            _ => null,
        };
        number.Visible = !string.IsNullOrEmpty(text);
        number.Text = text ?? "";
        if (badge != null)
        {
            badge.Visible = number.Visible;
        }
    }

    private void StartInterval()
    {
        var granting = GrantingCard(kind) ?? card!;
        var full = IntervalOf(granting, kind).Full;
        switch (kind)
        {
            case CardOptionKind.Recast:
                granting.ChongZhuInterval = full;
                break;
            case CardOptionKind.Strengthen:
                granting.QiangHuaInterval = full;
                break;
            case CardOptionKind.Distract:
                granting.FenXinInterval = full;
                granting.isFenXin = true;
                break;
        }
        MaskAtInterval();
        if (VariantOf(kind)?.GetChild("title") is UiText title)
        {
            title.Text = StringHelper.ToKMString(full);
        }
    }

    // A press that holds the button: it is masked at the interval's fill until the card's countdown frees it.
    private void MaskAtInterval()
    {
        masked = true;
        binding.mask.Visible = true;
        binding.mask.FillAmount = IntervalMask;
    }

    /// <summary>A title and a count in the format of the player's language: "Deflect ×2" in English, "格挡×2" in Chinese.</summary>
    public static string CountTitle(string name, int count) => string.Format(
        ProfileStore.Instance.GetSettings().GetLanguage() == Engine.DeviceLanguage.English ? CountTitleFormatSpaced : CountTitleFormatTight,
        name, StringHelper.ToKMString(count));

    /// <summary>The formats of a title with a count: words apart in English, close together in Chinese.</summary>
    public const string CountTitleFormatSpaced = "{0} ×{1}", CountTitleFormatTight = "{0}×{1}";

    // The variant's own name (as the set-up wrote it) with the count after it.
    private void WriteCountTitle(int count)
    {
        if (VariantOf(kind) is { } shown && shown.GetChild("title") is UiText title)
        {
            var name = kind is CardOptionKind.FocusSword or CardOptionKind.FocusFist or CardOptionKind.FocusKick
                ? LanguageHelper.GetLanguage(FocusTitleId)
                : DesignTexts.Remember(TitleKey(VariantOfKind[(int)kind]), title);
            title.Text = CountTitle(name, count);
        }
    }

    private static string FocusSkill(CardOptionKind focus) => focus switch
    {
        CardOptionKind.FocusSword => CardOptionRules.FocusSwordSkill,
        CardOptionKind.FocusFist => CardOptionRules.FocusFistSkill,
        _ => CardOptionRules.FocusKickSkill,
    };

    /// <summary>The first role card whose rule grants the option, for the options that have one.</summary>
    private static Card? GrantingCard(CardOptionKind optionKind)
    {
        var skill = optionKind switch
        {
            CardOptionKind.Recast => RecastSkill,
            CardOptionKind.Strengthen => StrengthenSkill,
            CardOptionKind.Distract => DistractSkill,
            CardOptionKind.Bounce => BounceSkill,
            _ => null,
        };
        if (skill == null || RoleEventListener.Instance?.RoleInfo == null)
        {
            return null;
        }
        var found = CardFactory.FindCardsBySkill(skill);
        return found.Count > 0 ? found[0] : null;
    }

    // The interval still to run on the granting card and the whole interval its row sets (the strengthening by colour).
    private static (int Left, int Full) IntervalOf(Card granting, CardOptionKind optionKind)
    {
        var values = granting.cardConfig?.effectValues ?? [];
        var index = optionKind == CardOptionKind.Strengthen ? Math.Max(0, (granting.cardConfig?.colorID ?? 1) - 1) : 0;
        var full = values.Length > index ? values[index] : values.Length > 0 ? values[0] : DefaultInterval;
        var left = optionKind switch
        {
            CardOptionKind.Recast => granting.ChongZhuInterval,
            CardOptionKind.Strengthen => granting.QiangHuaInterval,
            CardOptionKind.Distract => granting.FenXinInterval,
            _ => 0,
        };
        return (left, full <= 0 ? DefaultInterval : full);
    }

    private static void SetShown(UiComponent variant, string child, bool shown)
    {
        if (variant.GetChild(child) is { } image)
        {
            image.Visible = shown;
        }
    }
}
