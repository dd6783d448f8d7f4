using System.Numerics;
using Common;
using Core;
using Engine;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// A combo card's chain: the first steps of its combo as pictures (a strong step shows the fist, a plain one the
/// link; steps already struck are greyed) and how many steps may still trigger. It also queues the combo's extra
/// attacks on the role.
/// </summary>
[UIResource("MainPkg", "LianXieCardSpecial2")]
public sealed class LianXieSpecial2Widget : CardSpecialWidget<UI_LianXieCardSpecial2>
{
    private UiLoader Link1 => binding.n0;
    private UiLoader Link2 => binding.n1;
    private UiLoader Link3 => binding.n2;
    private UiText TriggerCountText => binding.n3;

    /// <summary>The combo struck: `param1` is the combo kind (0 fist, 1 kick).</summary>
    public const CustomEventType FiredEvent = CustomEventType.UpdateLianXie;

    /// <summary>The combo of the card whose guid is the first argument starts again.</summary>
    public const CustomEventType ResetEvent = CustomEventType.CleanLianXie;

    /// <summary>The pictures of a strong and a plain step.</summary>
    public const string StrongStepArt = "glyphFist", PlainStepArt = "glyphLink";

    /// <summary>The third picture shows only for a chain at least this long.</summary>
    public const int ThirdStepFrom = 3;

    /// <summary>Milliseconds before a queued extra attack joins the role's queue.</summary>
    public const long ExtraAttackDelayMs = 300;

    /// <summary>The percent multiplier of a queued extra attack when the card has none of its own.</summary>
    public const int PlainMultiplier = 100;

    /// <summary>The tag whose bonus to a combo's strike floats up when the combo strikes: its share of the role's missing health.</summary>
    public const string BonusTagScript = TagScripts.Tag93;

    /// <summary>The words of a floating bonus: the percent it adds to the strike.</summary>
    public const string BonusFormat = "+{0}%";

    /// <summary>Font size of a floating bonus; it pops in.</summary>
    public const int BonusTextSize = 34;
    public const bool BonusTextPops = true;

    /// <summary>Colour of a floating bonus: the raised colour of the palette.</summary>
    public static readonly Color BonusColour = ColorPalette.Raised;

    private CustomEventHandler? _fired, _reset;

    protected override void OnInit()
    {
        _fired ??= OnComboFired;
        _reset ??= OnComboReset;
        Listen(FiredEvent, _fired);
        Listen(ResetEvent, _reset);
    }

    public override CTask RefreshAsync()
    {
        RedrawChain();
        return Done();
    }

    /// <summary>The combo kind a card type strikes with: 0 for fists, 1 for kicks.</summary>
    public static int ComboKindOf(CardType type) => type == CardType.ComboKick ? 1 : 0;

    public void RedrawChain()
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        UiLoader[] loaders = [Link1, Link2, Link3];
        for (var i = 0; i < loaders.Length; i++)
        {
            var loader = loaders[i];
            if (i >= card.skillCombo.Count)
            {
                loader.Url = null;
                continue;
            }
            var art = card.skillCombo[i] == Card.ComboStepStrong ? StrongStepArt : PlainStepArt;
            loader.Url = UiPackage.GetItemUrl(CardView.CardArtPackage, art);
            loader.Grayed = i < card.triggerSkillCombo.Count;
        }
        Link3.Visible = card.skillCombo.Count >= ThirdStepFrom;
        TriggerCountText.Text = card.triggerCount.ToString();
    }

    /// <summary>Writes <paramref name="count"/> as the chain's count of strikes.</summary>
    public void ShowCount(int count) => TriggerCountText.Text = count.ToString();

    /// <summary>The combo struck: the chain of a card of that combo kind is drawn again.</summary>
    public void OnComboFired(CustomEventArgs? args)
    {
        if (RoleEventListener.Instance == null || CardView?.Card is not { cardConfig: { } row })
        {
            return;
        }
        if (args is DefaultIntEventArgs e && e.param1 != ComboKindOf(row.type))
        {
            return;
        }
        ShowBonusTexts();
        RedrawChain();
    }

    /// <summary>Floats each bonus tag's share of the strike over the card; a tag that adds nothing shows nothing.</summary>
    public void ShowBonusTexts()
    {
        if (RoleEventListener.Instance?.RoleInfo is not { } role || CardView?.Card is not { } card || CardView.Component is not { } face)
        {
            return;
        }
        var top = face.LocalToRoot(new Vector2(face.Width / 2, 0));
        foreach (var tag in CardQueries.FindTagsOfCard(card, BonusTagScript))
        {
            var bonus = FaQiAttackHelper.MissingHealthBonus(role, tag.tagConfig?.effectValues is [var e0, ..] ? e0 : 0);
            if (bonus > 0)
            {
                FloatingTextLayer.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, BonusFormat, bonus), top, BonusColour, BonusTextSize, BonusTextPops);
            }
        }
    }

    /// <summary>The combo of the named card starts again.</summary>
    public void OnComboReset(CustomEventArgs? args)
    {
        if (CardView?.Card is { } card && args?.args is [long guid, ..] && guid == card.guid)
        {
            card.triggerSkillCombo.Clear();
            RedrawChain();
        }
    }

    /// <summary>Queues an extra attack of <paramref name="attack"/> for this card on the role, after a short wait.</summary>
    public void QueueExtraAttack(int attack) => _ = QueueExtraAttackAsync(attack);

    private async CTask QueueExtraAttackAsync(int attack)
    {
        await TimerComponent.Instance.WaitAsync(ExtraAttackDelayMs);
        if (RoleEventListener.Instance?.RoleInfo is not { } role || IsDisposed || CardView?.Card is not { } card)
        {
            return;
        }
        role.extraAtk.Add(attack);
        role.extraAtkMulti.Add(card.atkMulti > 0 ? card.atkMulti : PlainMultiplier);
        role.extraAtkGuid.Add(card.guid);
        RedrawChain();
    }
}
