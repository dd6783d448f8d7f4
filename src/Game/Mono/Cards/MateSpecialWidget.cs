using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>A companion's stay and name: its remaining lifespan, the time a special companion leaves in, or that it is away.</summary>
[UIResource("MainPkg", "MateCardSpecial")]
public sealed class MateSpecialWidget : CardSpecialWidget<UI_MateCardSpecial>
{
    private UiText StayText => binding.n1;
    private UiText NameText => binding.n2;

    /// <summary>The event of a change of a companion's state.</summary>
    public const CustomEventType StateEvent = CustomEventType.UpdateEquipArea;

    /// <summary>The status of a companion that is away from the table.</summary>
    public const int AwayStatus = 1;

    /// <summary>The tag that lengthens a companion's lifespan.</summary>
    public const string LifespanTagScript = Card.LongerLifespanTagScript;

    private List<Tag> lifespanTags = [];
    private SpecialNPCConfig? specialNpcRow;
    private CustomEventHandler? _redraw;

    public IReadOnlyList<Tag> LifespanTags => lifespanTags;

    public SpecialNPCConfig? SpecialNpcRow => specialNpcRow;

    protected override void OnInit()
    {
        _redraw ??= _ => Redraw();
        Listen(StateEvent, _redraw);
    }

    public override CTask RefreshAsync()
    {
        Redraw();
        return Done();
    }

    public void Redraw()
    {
        if (CardView?.Card is not { cardConfig: { } row } card)
        {
            return;
        }
        specialNpcRow = row.SpecialNPCID == 0 ? null : ConfigTables.Instance.GetConfig<SpecialNPCConfig>(row.SpecialNPCID);
        lifespanTags = CardQueries.FindTagsOfCard(card, LifespanTagScript);
        StayText.Text = card.status == AwayStatus && row.type == CardType.Companion
            ? CardTipsTexts.Text(CardTipsTexts.Away)
            : specialNpcRow != null
                ? CardTipsTexts.Format(CardTipsTexts.LeavesIn, StringHelper.ToKMString(specialNpcRow.leaveTime))
                : CardTipsTexts.Format(CardTipsTexts.Lifespan, StringHelper.ToKMString(card.lifespan));
        NameText.Text = NameOf(card, row);
    }

    /// <summary>A companion's own name, else its level's name, else the row's.</summary>
    public static string NameOf(Card card, CardConfig row) =>
        !string.IsNullOrEmpty(card.name) ? StaticTables.InPlayersLanguage(card.name)
        : card.mateConfig is { } mate ? LanguageHelper.GetLanguage(mate.name)
        : LanguageHelper.GetLanguage(row.name);
}
