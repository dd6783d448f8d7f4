using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// One card pack on the strip: its cards in card holders, its cover by kind (plain, peeked, advertised, sold), the marks
/// of notable cards, and for a sold pack its price. A tap buys, unwraps or takes the next card of it.
/// </summary>
[UIResource("MainPkg", "CardPack")]
public sealed partial class CardPackView : UIPanel<UI_CardPack>
{
    private UiImage RingGlow => binding.n5;

    /// <summary>The pack's authored size.</summary>
    public const float PackWidth = 170, PackHeight = 236;

    /// <summary>
    /// A card holder's scale in the pack: larger than whole, so the card a tap takes fills the opened pack and reads as in a
    /// slot, a little over the pack's edges. The cards behind it stack up and to the left by a step each, so their edges count them.
    /// </summary>
    public const float SlotScale = 1.25f, SlotStepX = 6, SlotStepY = 6;

    /// <summary>Seen through a peeked pack's cover, the cards stay inside it.</summary>
    public const float PeekScale = 0.8f;

    /// <summary>Where the card list lies among the pack's children under its covers: just above the shadow.</summary>
    public const int CardListUnderCovers = 1;

    /// <summary>The card holder's authored size.</summary>
    public const float CardHolderWidth = 136, CardHolderHeight = 218;

    /// <summary>Cards whose story id is above this are marked on the pack.</summary>
    public const int StoryThreshold = 0;

    private CardPack pack = null!;
    private List<CardSlotController>? slots;
    private bool hasStoryCard;
    private bool peekShown;
    private bool hasPetCard;

    public UI_CardPack Binding => binding;

    public CardPack Pack => pack;

    public List<CardSlotController> SlotControllers => slots ??= [];

    public bool HasPetCard => hasPetCard;

    public bool HasStoryCard => hasStoryCard;

    public bool PeekShown => peekShown;

    protected override void OnInit()
    {
        binding.Data = this;
        // The whole pack takes a tap: an unwrapped pack's cards lie between its parted halves, where no cover is.
        binding.Opaque = true;
        binding.OnClick.Clear();
        binding.OnClick.Add(OnClick);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length > 0 && args[0] is CardPack p)
        {
            pack = p;
            await ShowPackAsync(p);
        }
        return !IsDisposed;
    }

    /// <summary>One card holder per card, in the pack's order; then the marks and the price.</summary>
    public async CTask ShowPackAsync(CardPack shown)
    {
        if (UIManager.Instance is { } manager)
        {
            foreach (var card in shown.cards.ToArray())
            {
                var slot = await manager.CreateWidgetAsync<CardSlotController>(this, false, false, card);
                if (slot?.Component is not { } component || IsDisposed)
                {
                    slot?.Dispose();
                    continue;
                }
                if (slot.CardView != null)
                {
                    slot.CardView.TipsLocked = true;
                }
                binding.cardList.AddChild(component);
                component.SetScale(SlotScale, SlotScale);
                SlotControllers.Add(slot);
            }
        }
        Refresh();
    }

    /// <summary>The redraw: marks first (they set the pet flag the price reads), then the places and the price.</summary>
    public void Refresh()
    {
        if (IsDisposed || pack == null)
        {
            return;
        }
        RefreshMarks();
        RefreshPrice();
    }

    /// <summary>
    /// Stacks the holders in the middle of the pack, the front card (the one a tap takes) whole on top and each one
    /// behind it a step up and to the left; then shows the price of a sold pack, with a running event's share.
    /// </summary>
    public void RefreshPrice()
    {
        var list = SlotControllers;
        var scale = pack.isBuy ? SlotScale : PeekScale;
        var spread = Math.Max(0, list.Count - 1);
        var frontX = (binding.cardList.Width - CardHolderWidth * scale + spread * SlotStepX) / 2;
        var frontY = (binding.cardList.Height - CardHolderHeight * scale + spread * SlotStepY) / 2;
        // The front card is drawn last, over the ones behind it. (Reordering lays the list out, so places come after.)
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Component is { } component && component.Parent == binding.cardList)
            {
                binding.cardList.SetChildIndex(component, binding.cardList.ChildCount - 1);
            }
        }
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Component?.SetScale(scale, scale);
            list[i].Component?.SetPosition(frontX - i * SlotStepX, frontY - i * SlotStepY);
        }
        if (pack.isStore && pack.price <= 0)
        {
            pack.price = PackPrices.RollBasePrice(CurrentRoleOrNull(), hasPetCard);
        }
        ReapplyEventPrice();
    }

    /// <summary>Writes the price again with the running event's share (a price event that began or ended changes it) and colours it.</summary>
    public void ReapplyEventPrice()
    {
        if (IsDisposed || pack == null)
        {
            return;
        }
        var price = Price;
        binding.text_price.Text = StringHelper.ToKMString(price);
        binding.text_price.Color = price > PackPrices.PriceColourThreshold ? ColorPalette.Raised : ColorPalette.Plain;
    }

    /// <summary>What the pack costs now: its price rolled once, with the running event's share applied to it once.</summary>
    public int Price => PackPrices.WithEvent(pack.price, CurrentRoleOrNull()?.globalEvent);

    /// <summary>Covers, seal, price and marks by the pack's kind; the flags are worked out afresh each time.</summary>
    public void RefreshMarks()
    {
        var opened = pack.isBuy;
        binding.image_opaque.Visible = false;
        binding.Image_transparent.Visible = false;
        binding.image_ad.Visible = false;
        binding.image_opaqueUp.Visible = binding.image_opaqueDown.Visible = false;
        binding.Image_transparentUp.Visible = binding.Image_transparentDown.Visible = false;
        binding.image_adUp.Visible = binding.image_adDown.Visible = false;
        binding.storeMark.Visible = pack.isStore && !pack.isBuy;
        binding.text_price.Visible = pack.isStore && !pack.isBuy;
        peekShown = false;
        if (opened)
        {
            // An unwrapped pack shows its two halves parted, with its cards between them.
            ShowParted(pack.isAD ? binding.image_adUp : binding.image_opaqueUp, pack.isAD ? binding.image_adDown : binding.image_opaqueDown);
        }
        else if (pack.isAD)
        {
            binding.image_ad.Visible = true;
        }
        else if (pack.isPeek)
        {
            peekShown = true;
            binding.Image_transparent.Visible = true;
        }
        else
        {
            binding.image_opaque.Visible = true;
        }
        RingGlow.Visible = !opened && !peekShown;
        binding.cardList.Visible = opened || peekShown;
        // Seen through a peeked cover the cards lie under it; an unwrapped pack holds them out over its parted halves.
        var coverTop = binding.GetChildIndex(binding.storeMark) - (binding.GetChildIndex(binding.cardList) < binding.GetChildIndex(binding.storeMark) ? 1 : 0);
        binding.SetChildIndex(binding.cardList, opened ? coverTop : CardListUnderCovers);
        hasStoryCard = false;
        hasPetCard = false;
        foreach (var card in pack.cards)
        {
            var row = card.cardConfig;
            if (row == null)
            {
                continue;
            }
            hasStoryCard |= row.storyID > StoryThreshold;
            hasPetCard |= row.type == CardKinds.Pet;
        }
        var marks = binding.markList;
        marks.RemoveChildrenToPool();
        if (hasPetCard && marks.AddItemFromPool() is UI_CardPackMark pet)
        {
            pet.loader.Url = PackMarks.PetUrl;
        }
        if (hasStoryCard && marks.AddItemFromPool() is UI_CardPackMark story)
        {
            story.loader.Url = PackMarks.StoryUrl;
        }
    }

    /// <summary>How far each half of an unwrapped cover moves away from the middle.</summary>
    public const float PartDistance = 70;

    private void ShowParted(Ui.UiImage up, Ui.UiImage down)
    {
        up.Visible = down.Visible = true;
        up.SetPosition(0, -PartDistance);
        down.SetPosition(0, PackHeight / 2 + PartDistance);
    }

    private static RoleInfo? CurrentRoleOrNull() => RoleEventListener.Instance?.RoleInfo;

    public override void Dispose()
    {
        if (!IsDisposed)
        {
            if (slots != null)
            {
                foreach (var slot in slots)
                {
                    slot.Dispose();
                }
                slots.Clear();
            }
            binding?.markList.RemoveChildrenToPool();
        }
        base.Dispose();
    }
}
