using Bootstrap;
using Common;
using Core;
using Engine;
using Model;
using Ui;

namespace Mono;

public sealed partial class CardView
{
    /// <summary>The text of the kind line of a card of type t is LanguageConfig row <see cref="KindLabelFirstId"/> + t.</summary>
    public const int KindLabelFirstId = 1700;

    /// <summary>The shader of the shine that sweeps over the picture of a card whose row asks for it.</summary>
    public const string FlowShader = "shine";

    /// <summary>Seconds one shine takes to cross the picture.</summary>
    public const float FlowSeconds = 2.4f;

    /// <summary>The value of <c>isShowFlow</c> that asks for the shine.</summary>
    public const int ShowsFlow = 1;

    // The painting of the picture belongs to the shine alone.
    private const int FlowRequestor = 1;
    private Tween? _flowTween;

    /// <summary>What the card's rule deals to the other view's card: the rule's strike.</summary>
    public int ActAgainst(CardView other) => skill!.Attack(other.card);

    /// <summary>The enemy card's turn: its rule strikes the role (the rule counts its strikes itself).</summary>
    public void EnemyTurn() => skill!.Attack(null!);

    /// <summary>
    /// The wear roll of the card's rule; a card worn to its limit leaves play: the weapon-destroyed event carries it and
    /// the view disposes itself.
    /// </summary>
    public void CheckWastage()
    {
        skill!.Wastage();
        if (skill.card.wastage < WastageLimit)
        {
            return;
        }
        EventManager.Instance.Dispatch(CustomEventType.WeaponDestroy, new CustomEventArgs { args = [skill.card] });
        DisposeSelf();
    }

    /// <summary>The wear at which a card breaks: the top of `ConstantConfig.defaultWastage`.</summary>
    public static int WastageLimit => ConfigTables.Instance.Constants.defaultWastage is [_, var limit, ..] ? limit : int.MaxValue;

    /// <summary>Draws the row's name in the style of the player's language and in the card's colour; the chips follow the language too.</summary>
    public void ShowConfigName()
    {
        if (skill != null)
        {
            skill.belongsToRole = RoleEventListener.Instance?.RoleInfo;
        }
        DrawName(LanguageHelper.GetLanguage(card.cardConfig!.name));
        foreach (var chip in tagWidgets)
        {
            chip.Redraw();
        }
    }

    /// <summary>Writes the face's texts again (the name, the chips, the kind line), as after a change of language.</summary>
    public void RedrawTexts()
    {
        ShowConfigName();
        ShowInfoTexts();
        foreach (var widget in _kindWidgets.OfType<ICardSpecialWidget>().ToList())
        {
            _ = widget.RefreshAsync();
        }
    }

    /// <summary>Draws the card's own name (a companion's personal name) in place of the row's.</summary>
    public void ShowOwnName() => DrawName(StaticTables.InPlayersLanguage(card.name));

    /// <summary>
    /// The kind line and the marks: companions show their luck (a mark of its own for each of the ten first values),
    /// their fortune and their calling; other kinds their kind's name, with a count when the role has more than one in play.
    /// </summary>
    public void ShowInfoTexts()
    {
        var row = card.cardConfig!;
        var companion = row.type == CardType.Companion;
        CompanionGroup.Visible = companion;
        binding.text_luck.Text = StringHelper.IntToString(card.luckValue);
        binding.luckLoader2.Visible = false;
        TypeMark.Visible = false;
        binding.mateCareerLoader.Visible = false;
        binding.text_special.Visible = !companion;
        binding.text_special.Text = KindLine(row);
        ShowLuckMark();
        if (companion)
        {
            ShowFortuneMarks();
            ShowCareerMark();
        }
        if (companion && !string.IsNullOrEmpty(card.name))
        {
            ShowOwnName();
        }
    }

    /// <summary>A shine sweeps over the picture of a card whose row asks for it; any other card's picture is plain.</summary>
    public void SetFlowEffect()
    {
        ClearFlowEffect();
        if (card.cardConfig?.isShowFlow != ShowsFlow && !InheritedShine)
        {
            return;
        }
        var painting = binding.cardLoader.EnterPaintingMode(FlowRequestor);
        painting.ShaderName = FlowShader;
        painting.SetUvRect("uvRect", new RectF(0, 0, 1, 1));
        painting.SetFloat("bandWidth", 0.25f);
        painting.SetFloat("slant", 0.35f);
        painting.SetColour("shineColor", new Color(0xFF, 0xF4, 0xD0, 0xB0));
        painting.SetFloat("progress", 0f);
        _flowTween = ElementTweens.EngineOf(binding.cardLoader)
            .Number(painting, "progress", 0, 1, FlowSeconds, p => painting.SetFloat("progress", p))
            .WithEase(Ease.Linear).Repeating(-1);
    }

    /// <summary>The picture goes back to plain drawing.</summary>
    public void ClearFlowEffect()
    {
        _flowTween?.Kill();
        _flowTween = null;
        if (binding.cardLoader.Painting != null)
        {
            binding.cardLoader.LeavePaintingMode(FlowRequestor);
        }
    }

    /// <summary>Disposes the kind widgets, leaving the rest of the face.</summary>
    public void DisposeKindWidgets() => DisposeFaceWidgets();

    /// <summary>Empties both side lists; the option buttons go with them.</summary>
    public void HideButtons() => HandBackSideButtons();

    /// <summary>Masks every option button of the card at once.</summary>
    public void NotifyLinked()
    {
        foreach (var item in linkedItems)
        {
            item.Mask();
        }
    }

    /// <summary>Draws the tag chips again from the card's tags, keeping the chips (and so the effects) of tags still on it.</summary>
    public void RefreshTagsAsync() => _ = RefreshAsync(OpenFlips);

    /// <summary>Puts the card to use for <paramref name="roleInfo"/>: its rule applies its lasting change and its tags their effects.</summary>
    public void EquipAsync(RoleInfo roleInfo)
    {
        skill!.belongsToRole = roleInfo;
        skill.isUsed = true;
        skill.Equip(roleInfo);
        foreach (var chip in tagWidgets)
        {
            chip.TriggerEffect();
        }
        EventManager.Instance.Dispatch(CustomEventType.UpdateEquipArea, null);
    }

    /// <summary>The detail of the card through the tips manager; completes at once.</summary>
    public CTask ShowTipsAsync()
    {
        CardTipsManager.Instance?.ShowCardTips(this);
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    /// <summary>What the card's rule produces for the current role; fought cards produce nothing by being used.</summary>
    public CTask<Card?> UseSkillAsync()
    {
        var source = CTask<Card?>.Create();
        var role = RoleEventListener.Instance?.RoleInfo;
        source.SetResult(role == null || CardKinds.IsEnemy(card.cardConfig!.type) ? null : UseSkill(role));
        return source;
    }

    public void DisposeSelf() => Dispose();

    private void DrawName(string text)
    {
        var colours = ColorPalette.Get(card.cardConfig!.colorID);
        var style = CardFaces.NameStyleOf(LanguageHelper.CurrentLanguage());
        DrawNameText(binding.text_nameBase, text, style == CardNameStyle.Base, colours);
        DrawNameText(binding.text_name1, text, style == CardNameStyle.Outlined, colours);
        DrawNameText(binding.text_name2, text, false, colours);
    }

    private static void DrawNameText(UiText field, string text, bool shown, IReadOnlyList<Color> colours)
    {
        field.Text = text;
        field.Visible = shown;
        field.Color = colours[ColorPalette.Text];
        field.OutlineColor = colours[ColorPalette.Outline];
    }
}
