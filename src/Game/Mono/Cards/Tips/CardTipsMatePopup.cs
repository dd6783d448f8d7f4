using Common;
using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The detail of a companion: name, title, description, the lifespan left in years, a special companion's
/// request while it is open, and its tags.
/// </summary>
[UIResource("MainPkg", "CardTipsMate")]
public sealed class CardTipsMatePopup : CardTipsPopup<UI_CardTipsMate>
{
    private UiText NameText => binding.n1;
    private UiText TitleText => binding.n2;
    private UiText DescriptionText => binding.n3;
    private UiList TagList => binding.n4;
    private UiText StayText => binding.n9;
    private UiImage RequestPanel => binding.n11;
    private UiText RequestText => binding.n13;
    private UI_Button50 HistoryButton => binding.n14;

    /// <summary>
    /// Lifespan counts the steps of the road, and a step is a year of age, as the role's age and the companion's card read
    /// it; so a year is one step, and the smaller unit is left over only for a unit size above one.
    /// </summary>
    public const int StepsPerYear = 1;

    /// <summary>The entry of a special companion's request values that is its goal.</summary>
    public const int RequestGoalIndex = 0;

    public UI_CardTipsMate Binding => binding;

    protected override void OnInit()
    {
        HistoryButton.OnClick.Set(OpenHistory);
    }

    /// <summary>The story button: opens the companion's history; returns at once.</summary>
    public void OpenHistory()
    {
        if (cardView?.Card is { } card)
        {
            MateEventPanel.OpenFor(card);
        }
    }

    public override async CTask RefreshAsync()
    {
        var card = Card;
        var row = Row;
        NameText.Text = MateSpecialWidget.NameOf(card, row);
        DescriptionText.Text = Described(row);
        var special = row.SpecialNPCID == 0 ? null
            : ConfigTables.Instance.GetConfig<SpecialNPCConfig>(row.SpecialNPCID)
                ?? throw new InvalidOperationException($"No SpecialNPCConfig row {row.SpecialNPCID}");
        TitleText.Text = special != null
            ? LanguageHelper.GetLanguage((ConfigTables.Instance.GetConfig<MateConfig>(special.showLevel)
                ?? throw new InvalidOperationException($"No MateConfig row {special.showLevel}")).detailname)
            : CardTipsTexts.Text(MetBefore(card) ? CardTipsTexts.OldFriendTitle : CardTipsTexts.CompanionTitle);
        StayText.Text = LifespanText(card.lifespan);
        var request = special is { missingDes: > 0, missingValue.Length: > RequestGoalIndex } && card.taskCount < special.missingValue[RequestGoalIndex];
        RequestPanel.Visible = request;
        RequestText.Visible = request;
        if (request)
        {
            var goal = special!.missingValue[RequestGoalIndex];
            RequestText.Text = StringHelper.Format(LanguageHelper.GetLanguage(special.missingDes), goal, card.taskCount) + " "
                + CardTipsTexts.Format(CardTipsTexts.Fraction, card.taskCount, goal);
        }
        // The story button shows once the companion has a story to tell.
        HistoryButton.Visible = row.type == CardType.Companion && MetBefore(card);
        HistoryButton.Title = CompanionTexts.Text(CompanionTexts.HistoryButton);
        await FillTagsAsync(TagList, card);
    }

    /// <summary>A lifespan in years, the number its card shows.</summary>
    public static string LifespanText(int lifespan) => CardTipsTexts.Format(CardTipsTexts.LifespanSplit,
        lifespan / StepsPerYear, CardTipsTexts.Text(CardTipsTexts.Years),
        lifespan % StepsPerYear, CardTipsTexts.Text(CardTipsTexts.Months));

    // A companion the role has had before comes back as an old friend.
    private static bool MetBefore(Card card)
    {
        var history = RoleEventListener.Instance?.RoleInfo?.historyCards ?? [];
        for (var i = 0; i < history.Count; i++)
        {
            if (history[i].originGUID == card.guid)
            {
                return true;
            }
        }
        return false;
    }
}
