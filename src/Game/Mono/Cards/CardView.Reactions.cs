using System.Numerics;
using Core;
using Model;

namespace Mono;

public sealed partial class CardView
{
    /// <summary>The rule of the cards that devour: their faces list the kind they have absorbed most.</summary>
    public const string DevourScript = "Skill1098";

    /// <summary>The kind numbers of the devour tips: sword, cauldron, orb, and no single largest progress.</summary>
    public const int DevourSword = 1, DevourCauldron = 2, DevourOrb = 3, DevourMixed = 4;

    /// <summary>The devour tips' x on the face; they stand on the tag list's top edge.</summary>
    public const float DevourTipsX = 10f;

    /// <summary>The debuff mark of a card that shows devour tips: hidden, the tips take its place.</summary>
    public const bool DevourDebuffShown = false;

    private TunShiTipsWidget? tunShiTipsWidget;
    private int _devourVersion;

    /// <summary>The devour tips shown, or null.</summary>
    public TunShiTipsWidget? DevourTips => tunShiTipsWidget;

    /// <summary>The kind a card's devour tips show: the one progress strictly above both others, else mixed.</summary>
    public static int DevourKindOf(Card shown) =>
        shown.progressJian > shown.progressDing && shown.progressJian > shown.progressQiu ? DevourSword
        : shown.progressDing > shown.progressJian && shown.progressDing > shown.progressQiu ? DevourCauldron
        : shown.progressQiu > shown.progressJian && shown.progressQiu > shown.progressDing ? DevourOrb
        : DevourMixed;

    /// <summary>
    /// True for a card that shows devour tips: a devouring pet or companion held by the role, not the card on the table
    /// (when the screen has no table card, the two count as different).
    /// </summary>
    public bool GetsDevourTips()
    {
        if (card?.cardConfig is not { } row || row.scriptName != DevourScript || row.type is not (CardType.Pet or CardType.Companion))
        {
            return false;
        }
        long? tableGuid = ExploreScreen.Instance?.CardSlotController?.CardView?.Card?.guid;
        return tableGuid != card.guid;
    }

    /// <summary>The reaction to a card event: the old tips go, the debuff mark is drawn, and a devouring card gets fresh tips.</summary>
    public async CTask RefreshDevourTipsAsync()
    {
        var version = ++_devourVersion;
        ClearDevourTips();
        if (IsDisposed || card?.cardConfig is not { } row)
        {
            return;
        }
        if (!GetsDevourTips())
        {
            binding.dbuff.Visible = CardKinds.IsEnemy(row.type) && RoleEventListener.Instance is { debuffFlag: true };
            return;
        }
        binding.dbuff.Visible = DevourDebuffShown;
        var tips = await UIManager.Instance!.CreateWidgetAsync<TunShiTipsWidget>(this, false, false);
        if (tips?.Component is not { } component)
        {
            return;
        }
        // A newer reaction, or the view's end, took over while the tips were made.
        if (IsDisposed || version != _devourVersion)
        {
            tips.Dispose();
            return;
        }
        tunShiTipsWidget = tips;
        binding.AddChild(component);
        component.Position = new Vector2(DevourTipsX, binding.tagList.Y - component.Height);
        tips.SetKinds([DevourKindOf(card)]);
    }

    // The teardown: a reaction still waiting for its tips finds itself superseded.
    private void EndDevourTips()
    {
        _devourVersion++;
        ClearDevourTips();
    }

    private void ClearDevourTips()
    {
        tunShiTipsWidget?.Dispose();
        tunShiTipsWidget = null;
    }
}
