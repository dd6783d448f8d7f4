using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// One inheritance slot of the preparation screen: the card it gives, locked until the card is unlocked or enough
/// offers have been watched, and picked or let go by a tap.
/// </summary>
[UIResource("MainPkg", "CardInPrepare")]
public sealed class CardInPreparePanel : UIPanel<UI_CardInPrepare>
{
    private UI_Card CardPart => binding.n0;
    private UiImage RarityFrame => binding.n1;
    private UI_Button22 InfoButton => binding.n2;
    private UiGraph TapArea => binding.n3;
    private UiGraph LockCover => binding.n4;
    private UiText WatchCountText => binding.n5;
    private UiText WatchProgressText => binding.n6;

    /// <summary>Inheritance cards that rest in seclusion: their sleep times are their effect value times the factor.</summary>
    public static readonly int[] SleepCardIDs = [2902];

    /// <summary>The effect value of a secluding card that gives its sleep interval, and the years one value stands for.</summary>
    public const int SleepValueIndex = 1;

    public Card? card;
    public CardView? cardView;
    public bool selected;
    public int cardConfigID;
    public ADAwardConfig? awardConfig;
    public Action<CardInPreparePanel, bool>? onSelect;
    public bool unlocked;
    public bool adUnlockable;

    private readonly Action _toggleClick;
    private readonly Action _infoClick;

    public CardInPreparePanel()
    {
        _toggleClick = Tap;
        _infoClick = ShowInfo;
    }

    /// <summary>The watched-offer count the slots are measured against.</summary>
    public static int Counter => ProfileStore.Instance.GetProfile().adCount;

    protected override void OnInit()
    {
        TapArea.Touchable = true;
        // The lock and its texts lie over the tap area: they only show, so a tap reaches the slot.
        LockCover.Touchable = false;
        WatchCountText.Touchable = false;
        WatchProgressText.Touchable = false;
        TapArea.OnClick.Set(_toggleClick);
        InfoButton.OnClick.Set(_infoClick);
    }

    /// <summary>Shows <paramref name="shownCardID"/>, then unlocks the slot or shows what it still needs.</summary>
    public async CTask SetupAsync(int cardConfigID, int awardConfigID, int shownCardID, bool adUnlockable, Action<CardInPreparePanel, bool> onSelect)
    {
        ClearSelection();
        this.adUnlockable = adUnlockable;
        this.onSelect = onSelect;
        this.cardConfigID = cardConfigID;
        awardConfig = ConfigTables.Instance.GetConfig<ADAwardConfig>(awardConfigID);
        card = MakeCard(shownCardID);
        await ShowCardAsync();
        if (IsDisposed)
        {
            return;
        }
        var unlockedCards = GameDataRoot.Instance?.GetUnlockCards();
        unlocked = (unlockedCards != null && unlockedCards.Contains(cardConfigID)) || Counter >= (awardConfig?.count ?? int.MaxValue);
        ShowLock();
    }

    public void ClearSelection()
    {
        selected = false;
        RarityFrame.Visible = false;
    }

    /// <summary>Writes the requirement and the counter again (after an offer was watched).</summary>
    public void RefreshCounter()
    {
        if (unlocked)
        {
            return;
        }
        var needed = awardConfig?.count ?? 0;
        WatchCountText.Text = IsSleepCard(cardConfigID) && card != null
            ? PrepareTexts.Format(PrepareTexts.SleepEvery, card.sleepTime)
            : IsSeal(card)
                // A sealed inheritance names the companion it brings, which is what the player would set out for.
                ? PrepareTexts.Format(PrepareTexts.SealBrings, Common.LanguageHelper.GetLanguage(
                    ConfigTables.Instance.GetConfig<CardConfig>(ExplorePreparePanel.InheritCompanionCardID)?.name ?? 0))
                : PrepareTexts.Format(PrepareTexts.WatchCount, StringHelper.ToKMString(needed));
        WatchProgressText.Text = PrepareTexts.Format(PrepareTexts.Counter, Math.Min(Counter, needed), needed);
    }

    /// <summary>The slot tried through a watched offer: open for this run, with its own card.</summary>
    public void UnlockByAd()
    {
        unlocked = true;
        card = MakeCard(cardConfigID);
        ShowLock();
        _ = ShowCardAsync();
    }

    public void ReleaseView()
    {
        cardView?.Clear();
        cardView?.DisposeEntityOnly();
        cardView = null;
    }

    public override void Dispose()
    {
        ReleaseView();
        base.Dispose();
    }

    private void ShowLock()
    {
        LockCover.Visible = !unlocked;
        WatchCountText.Visible = !unlocked;
        WatchProgressText.Visible = !unlocked;
        RefreshCounter();
    }

    /// <summary>A tap on the slot: picks it or lets it go, when it is open.</summary>
    public void Tap()
    {
        if (!unlocked || card == null)
        {
            return;
        }
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        selected = !selected;
        RarityFrame.Visible = selected;
        onSelect?.Invoke(this, selected);
    }

    private void ShowInfo() => cardView?.OnClick();

    private async CTask ShowCardAsync()
    {
        if (card == null)
        {
            return;
        }
        if (cardView == null && UIManager.Instance is { } manager)
        {
            cardView = manager.CreatePanel<CardView>(CardPart, this);
            if (cardView != null)
            {
                await cardView.OpenAsync([card]);
            }
            return;
        }
        if (cardView != null)
        {
            await cardView.SetCardAsync(card);
        }
    }

    private static int ValueAt(int[]? values, int index) => values != null && index >= 0 && index < values.Length ? values[index] : 0;

    private static bool IsSleepCard(int id) => Array.IndexOf(SleepCardIDs, id) >= 0;

    /// <summary>Whether the slot's card is a sealed inheritance, which takes its own line in the slot.</summary>
    public static bool IsSeal(Card? shown) => shown?.cardConfig?.type == ExplorePreparePanel.CompanionInheritType;

    private static Card? MakeCard(int id)
    {
        var row = ConfigTables.Instance.GetConfig<CardConfig>(id);
        if (row == null)
        {
            Engine.Log.Error($"Inheritance slot: no CardConfig row {id}");
            return null;
        }
        var made = CardFactory.NewCard(row);
        if (IsSleepCard(id))
        {
            made.sleepTime = made.nextSleepTime = ValueAt(row.effectValues, SleepValueIndex);
        }
        return made;
    }
}
