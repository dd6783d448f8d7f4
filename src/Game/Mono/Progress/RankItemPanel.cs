using Engine;
using Model;
using Ui;
using UIAutoBinding.RankPkg;

namespace Mono;

/// <summary>
/// One journey of the rank list: its place (a medal for the first three), the player's name, the version that wrote
/// it, the age reached, the emblem of its card's kind and the badge of its realm. What the journey says is shown as
/// plain text, and the journey itself is never changed.
/// </summary>
[UIResource("RankPkg", "RankItem")]
public sealed class RankItemPanel : UIPanel<UI_RankItem>
{
    private UiText PositionText => binding.n2;
    private UiText NameText => binding.n3;
    private UiText VersionText => binding.n4;
    private UiText AgeText => binding.n5;
    private UiLoader LevelBadge => binding.n7;
    private UiImage GoldMedal => binding.n8;
    private UiImage SilverMedal => binding.n9;
    private UiImage BronzeMedal => binding.n10;
    private UiLoader CardKindIcon => binding.n11;

    /// <summary>Positions of the three medal places, counted from <see cref="RankPanel.FirstPosition"/>.</summary>
    public const int FirstPlace = 0, SecondPlace = 1, ThirdPlace = 2;

    /// <summary>What a position is advanced by to give the place the player reads (position 0 is place 1).</summary>
    public const int PlaceStep = 1;

    /// <summary>A journey whose card id is at most this names no card: it shows the emblem of every run.</summary>
    public const int CardIdFloor = 0;

    /// <summary>The realm shown for a journey that names none (level 0).</summary>
    public const int DefaultLevelID = 1;

    /// <summary>The name colour of the signed-in player's own journeys on the leaderboard: gold.</summary>
    public static readonly Color OwnNameColor = Color.FromHex("#E8C46A");

    private Color _nameColor;

    /// <summary>Whether the row was marked as a journey of the signed-in player.</summary>
    public bool IsOwnRow { get; private set; }

    protected override void OnInit()
    {
        _nameColor = NameText.Color;
    }

    /// <summary>
    /// The realm and the kind of card a journey names, when the game knows both: a level of 0 reads as
    /// <see cref="DefaultLevelID"/>, a card id at most <see cref="CardIdFloor"/> as no card. Null names what is unknown.
    /// </summary>
    public static string? Resolve(Rank record, out LevelConfig? level, out CardType cardType)
    {
        var tables = ConfigTables.Instance;
        var levelID = record.levelConfigID == 0 ? DefaultLevelID : record.levelConfigID;
        level = tables.GetConfig<LevelConfig>(levelID);
        cardType = RankBoards.EveryRun;
        if (record.cardConfigID > CardIdFloor)
        {
            if (tables.GetConfig<CardConfig>(record.cardConfigID) is not { } card)
            {
                return $"card {record.cardConfigID}";
            }
            cardType = (CardType)card.type;
        }
        return level == null ? $"level {levelID}" : null;
    }

    /// <summary>
    /// Shows the journey at <paramref name="position"/>; outside the player's own records a journey of the signed-in
    /// player is marked. False, and nothing drawn, when the journey names a realm or card the game does not know.
    /// </summary>
    public bool Fill(int position, Rank record, bool isLocal)
    {
        if (Resolve(record, out var level, out var cardType) != null)
        {
            return false;
        }
        ShowPlain(NameText, record.name ?? "");
        ShowPlain(VersionText, ProgressTexts.Format(ProgressTexts.VersionFormat, record.version));
        AgeText.Text = ProgressTexts.Format(ProgressTexts.AgeFormat, record.age);

        var place = position switch { FirstPlace => 0, SecondPlace => 1, ThirdPlace => 2, _ => -1 };
        UiImage[] backgrounds = [binding.bg1, binding.bg2, binding.bg3], marks = [GoldMedal, SilverMedal, BronzeMedal];
        for (var i = 0; i < backgrounds.Length; i++)
        {
            backgrounds[i].Visible = i == place;
            marks[i].Visible = i == place;
        }
        PositionText.Text = place >= 0 ? "" : ProgressTexts.Format(ProgressTexts.PositionFormat, position + PlaceStep);

        CardKindIcon.SetItem(RankBoards.IconPackage, RankBoards.IconOf(cardType));
        LevelBadge.SetItem(RankBoards.IconPackage, level!.assetName);

        IsOwnRow = !isLocal && record.token is { Length: > 0 } token && token == Leaderboards.Service.PlayerId;
        NameText.Color = IsOwnRow ? OwnNameColor : _nameColor;
        return true;
    }

    // Names and versions come from other players: a rich field shows them escaped, so they can open or close no tag.
    private static void ShowPlain(UiText field, string text)
    {
        if (field is UiRichText rich)
        {
            rich.SetPlainText(text);
            return;
        }
        field.Text = text;
    }
}
