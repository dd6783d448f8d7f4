using Core;
using Engine;
using Model;

namespace Mono;

/// <summary>
/// The record a finished run leaves: its leaderboard entry, built the same way for a passed and a failed run, and its
/// upload. The entry is public (every player reads a board's entries), so it carries the player's public id and never
/// the sign-in token.
/// </summary>
public static class RunRecord
{
    /// <summary>The youngest age whose run is worth a place on the boards.</summary>
    public const int MinUploadAge = 1;

    /// <summary>The entry's card when the role holds no inherit card.</summary>
    public const int DefaultCardConfigID = 0;

    /// <summary>The card types whose card names the run on the boards: the inherit cards.</summary>
    public static IReadOnlyList<CardType> RecordCardTypes => RoleInfo.InheritCardTypes;

    /// <summary>The run's entry and the type of the card that names it (the last such card of the role wins; <see cref="CardType.None"/> when there is none).</summary>
    public static (Rank Entry, CardType CardType) Build(RoleInfo role)
    {
        var entry = new Rank
        {
            name = role.name,
            age = role.age,
            levelConfigID = role.levelConfig?.ID ?? 0,
            cardConfigID = DefaultCardConfigID,
            token = Leaderboards.Service.PlayerId ?? "",
        };
        var type = CardType.None;
        foreach (var card in role.cards)
        {
            if (card?.cardConfig is { } row && RecordCardTypes.Contains((CardType)row.type))
            {
                entry.cardConfigID = row.ID;
                type = (CardType)row.type;
            }
        }
        return (entry, type);
    }

    /// <summary>Whether the run goes to the boards: a signed-in player's run of at least <see cref="MinUploadAge"/>.</summary>
    public static bool ShouldUpload(Rank entry) => entry.token.Length > 0 && entry.age >= MinUploadAge;

    /// <summary>
    /// Adds the entry's score to the board of its card type. The upload is a courtesy to the boards: a failure is logged
    /// and answered false, and whatever follows the upload goes on.
    /// </summary>
    public static async CTask<bool> UploadAsync(Rank entry, CardType cardType)
    {
        try
        {
            var options = new LeaderboardScoreOptions { Metadata = JsonHelper.ToJson(entry) };
            await Leaderboards.Service.AddPlayerScore(LeaderboardIds.For(cardType), RankInfo.RankScore(entry), options);
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, "the run's score could not be added to the leaderboard; the settlement goes on without it");
            return false;
        }
    }
}
