using Core;
using Model;

using Attribute = Model.Attribute;

namespace Mono;

public sealed partial class ExplorePreparePanel
{
    /// <summary>An inheritance of this type brings a companion: this card of this companion level, put first.</summary>
    public const CardType CompanionInheritType = RunSetup.CompanionInheritType;
    public const int InheritCompanionCardID = RunSetup.InheritCompanionCardID;
    public const int InheritCompanionMateID = RunSetup.InheritCompanionMateID;
    public const int InheritCompanionIndex = RunSetup.InheritCompanionIndex;

    /// <summary>Where the inherited card goes among the starting cards.</summary>
    public const int InheritInsertIndex = RunSetup.InheritInsertIndex;

    /// <summary>An inheritance of this rule sets the lifespan to <see cref="InheritLifeSpan"/> (above what any technology gives).</summary>
    public const string LongLifeScript = RunSetup.LongLifeScript;
    public const int InheritLifeSpan = RunSetup.InheritLifeSpan;

    /// <summary>An inheritance of this rule comes with this card as well, put last.</summary>
    public const string ExtraCardScript = RunSetup.ExtraCardScript;
    public const int ExtraCardID = RunSetup.ExtraCardID;

    /// <summary>An inheritance of this rule lowers the experience the realm needs by this entry of its effect values.</summary>
    public const string ExpReduceScript = RunSetup.ExpReduceScript;
    public const int ExpReduceIndex = RunSetup.ExpReduceIndex;

    /// <summary>Usage events: a run started, an advert re-roll, an inheritance tried.</summary>
    public const string StartUsageEvent = "StartGame";

    /// <summary>The cards of this type that the run sets out with are received by the new screen.</summary>
    public const CardType ReceivedCardType = CardType.Companion;
    public const string RerollUsageEvent = "KaiJuSuiJi";
    public const string TryUsageEvent = "ShiYongChuanCheng";

    /// <summary>
    /// The run's role as the choices on the screen describe it: name, sex, face and attributes (with the bonuses' levels
    /// kept), the starting and inherited cards with their extras, the card tallies, the chosen companions, the bonuses'
    /// effects and the technology. Nothing on the screen changes.
    /// </summary>
    public RoleInfo BuildRole()
    {
        roleName = ReadName();
        NameInput.Text = roleName;
        return RunSetup.BuildRole(attributes, sex, roleName, pinchPaces, startCards, inheritCard, openBonuses);
    }

    /// <summary>Builds the run's role, opens the exploration screen with it and closes this screen; the screen, or null.</summary>
    public async CTask<ExploreScreen?> StartRun()
    {
        var role = BuildRole();
        var screen = await ExploreScreen.OpenRunAsync(role);
        RewardedAdClient.ReportUsage(StartUsageEvent);
        if (screen != null)
        {
            // The companions the run sets out with arrive one after another on the new screen.
            var order = 0;
            foreach (var card in role.cards)
            {
                if (card.cardConfig?.type == ReceivedCardType)
                {
                    _ = screen.ReceiveCard(card, order++);
                }
            }
        }
        Close();
        return screen;
    }

    private void ChooseSex(int chosen)
    {
        PlayClick();
        sex = chosen;
        ShowSex();
        ReleaseFace();
        _ = RefreshFace();
        roleName = RollName();
        NameInput.Text = roleName;
    }

    private void NewFace()
    {
        PlayClick();
        ReleaseFace();
        _ = RefreshFace();
    }

    private void NewName()
    {
        PlayClick();
        roleName = RollName();
        NameInput.Text = roleName;
    }

    private void RerollAttributes()
    {
        PlayClick();
        RefreshAttributes();
        RefreshAttributePreview();
        RefreshStatLabels();
    }

    private void RerollBonuses()
    {
        PlayClick();
        _ = RerollBonusesAsync();
    }

    private async CTask RerollBonusesAsync()
    {
        await RollOpenBonuses();
        if (IsDisposed)
        {
            return;
        }
        RefreshAttributePreview();
        RefreshStatLabels();
    }

    private void PickCards()
    {
        PlayClick();
        if (!CheckTechnology())
        {
            _ = UIManager.Instance?.ShowTip(PrepareTexts.Get(PrepareTexts.TechnologyTooLow), true);
            return;
        }
        _ = RefreshStartCards();
        RefreshStatLabels();
    }

    private void AdReroll()
    {
        PlayClick();
        if (RewardedAdClient.Instance is not { } client || !client.IsRewardedReady())
        {
            return;
        }
        TryButton.Enabled = false;
        RewardedAdClient.ReportUsage(RerollUsageEvent);
        client.ShowRewarded(watched =>
        {
            if (IsDisposed)
            {
                return;
            }
            if (!watched)
            {
                TryButton.Enabled = true;
                return;
            }
            RerollBonusesButton.FireClick();
            foreach (var slot in inheritWidgets)
            {
                slot.RefreshCounter();
            }
        });
    }

    private void TryInheritance()
    {
        PlayClick();
        if (RewardedAdClient.Instance is not { } client || !client.IsRewardedReady())
        {
            return;
        }
        binding.btn_try.Enabled = false;
        RewardedAdClient.ReportUsage(TryUsageEvent);
        client.ShowRewarded(watched =>
        {
            if (IsDisposed)
            {
                return;
            }
            if (!watched)
            {
                binding.btn_try.Enabled = true;
                return;
            }
            foreach (var slot in inheritWidgets)
            {
                if (slot.adUnlockable && !slot.unlocked)
                {
                    slot.UnlockByAd();
                }
                else
                {
                    slot.RefreshCounter();
                }
            }
        });
    }

    private void AskStart()
    {
        PlayClick();
        // Setting out is the moment for the between-runs advertisement, when one is ready.
        if (RewardedAdClient.Instance is { } ads && ads.IsInterstitialReady())
        {
            ads.ShowInterstitial();
        }
        var canInherit = false;
        foreach (var slot in inheritWidgets)
        {
            canInherit |= slot.unlocked;
        }
        if (canInherit && inheritCard == null)
        {
            _ = ConfirmDialog.ConfirmAsync(PrepareTexts.Get(PrepareTexts.NoInheritQuestion), OnStartAnswer,
                PrepareTexts.Get(PrepareTexts.SetOut), PrepareTexts.Get(PrepareTexts.ChooseFirst));
            return;
        }
        _ = StartRun();
    }

    private void OnStartAnswer(bool answer)
    {
        if (answer && !IsDisposed)
        {
            _ = StartRun();
        }
    }
}
