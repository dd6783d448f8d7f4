using Core;
using Engine;
using Model;
using Ui;

namespace Mono;

public sealed partial class RankPanel
{
    /// <summary>Journeys that ended younger than this are not ranked, in either view.</summary>
    public const int MinimumAge = 20;

    /// <summary>The position of the best journey shown, and the step from one row to the next.</summary>
    public const int FirstPosition = 0;
    public const int PositionStep = 1;

    public const int PageLimit = 50;
    public const bool PageIncludesMetadata = true;
    public const bool OwnEntryIncludesMetadata = true;

    /// <summary>The view flag the own-journey row is filled with: a leaderboard row, so it is marked as the player's.</summary>
    public const bool OwnEntryIsLocal = false;

    private int _loadNumber;

    /// <summary>The board load now running or last run; loads before it were dropped.</summary>
    public int LoadNumber => _loadNumber;

    /// <summary>Fills the list with the board of <paramref name="type"/>, without waiting; a later load takes over from this one.</summary>
    public void LoadBoard(CardType type) => _ = LoadBoardAsync(type);

    /// <summary>
    /// Reads the board's journeys (the leaderboard's page, or the player's own records), leaves out those too young, of
    /// another version when they are hidden, of another kind of card, or naming a realm or card the game does not know,
    /// and shows the rest in order; on the leaderboard the player's own best journey follows. A later load, or the
    /// screen's close, makes this one stop at its next step without touching the rows; the rows on show are replaced
    /// only once this load's journeys have arrived.
    /// </summary>
    public async CTask LoadBoardAsync(CardType type)
    {
        var load = ++_loadNumber;
        var local = showLocalRecords;
        var boardId = LeaderboardIds.For(type);
        List<Rank> records;
        if (local)
        {
            records = GameDataRoot.Instance?.GetLocalRanks() ?? [];
        }
        else
        {
            List<LeaderboardEntry> page;
            try
            {
                page = await Leaderboards.Service.FetchScores(boardId, new LeaderboardFetchOptions
                {
                    Offset = 0,
                    Limit = PageLimit,
                    IncludeMetadata = PageIncludesMetadata,
                });
            }
            catch (Exception e)
            {
                if (IsCurrent(load))
                {
                    Log.Exception(e, $"the rank list could not read the page of board {boardId}");
                    _ = UIManager.Instance?.ShowTip(ProgressTexts.Get(ProgressTexts.BoardUnreadable));
                }
                return;
            }
            if (!IsCurrent(load))
            {
                return;
            }
            records = [];
            foreach (var entry in page)
            {
                if (ReadEntry(entry, boardId) is { } record)
                {
                    records.Add(record);
                }
            }
        }

        ClearRows();
        var position = FirstPosition;
        foreach (var record in records)
        {
            if (!IsListed(record, type))
            {
                continue;
            }
            var row = await UIManager.Instance!.CreateWidgetAsync<RankItemPanel>(this, false, true);
            if (row == null || !IsCurrent(load))
            {
                row?.Dispose();
                return;
            }
            row.Fill(position, record, local);
            RankList.AddChild(row.Component!);
            rankItems.Add(row);
            position += PositionStep;
        }
        if (!local)
        {
            await LoadOwnEntryAsync(load, boardId, type);
        }
    }

    /// <summary>Whether a journey has a row on the board of <paramref name="type"/> as the screen is set now.</summary>
    public bool IsListed(Rank record, CardType type)
    {
        if (record.age < MinimumAge || (hideOtherVersions && record.version != RankInfo.AppVersion))
        {
            return false;
        }
        if (RankItemPanel.Resolve(record, out _, out var cardType) is { } unknown)
        {
            Log.Warning($"the rank list leaves out a journey that names an unknown {unknown}");
            return false;
        }
        return type == RankBoards.EveryRun || cardType == type;
    }

    private async CTask LoadOwnEntryAsync(int load, string boardId, CardType type)
    {
        // Nobody signed in has no entry of their own to ask for.
        if (Leaderboards.Service.PlayerId == null)
        {
            return;
        }
        LeaderboardEntry? own;
        try
        {
            own = await Leaderboards.Service.FetchPlayerEntry(boardId, OwnEntryIncludesMetadata);
        }
        catch (Exception e)
        {
            if (IsCurrent(load))
            {
                Log.Exception(e, $"the rank list could not read the player's own entry of board {boardId}");
            }
            return;
        }
        if (!IsCurrent(load) || own == null || own.Rank < LeaderboardEntry.FirstRank || ReadEntry(own, boardId) is not { } record || !IsListed(record, type))
        {
            return;
        }
        var row = await UIManager.Instance!.CreateWidgetAsync<RankItemPanel>(this, false, true);
        if (row == null || !IsCurrent(load))
        {
            row?.Dispose();
            return;
        }
        row.Fill(own.Rank - LeaderboardEntry.FirstRank + FirstPosition, record, OwnEntryIsLocal);
        NoOwnEntry.AddChild(row.Component!);
        rankItems.Add(row);
        ShowNoOwnEntry(false);
    }

    // The journey an entry carries; an entry without one, or with one that cannot be read, is left out.
    private static Rank? ReadEntry(LeaderboardEntry entry, string boardId)
    {
        if (string.IsNullOrEmpty(entry.Metadata))
        {
            return null;
        }
        try
        {
            return JsonHelper.FromJson<Rank>(entry.Metadata);
        }
        catch (System.Text.Json.JsonException e)
        {
            Log.Exception(e, $"the rank list leaves out an entry of board {boardId} whose journey cannot be read");
            return null;
        }
    }

    private bool IsCurrent(int load) => load == _loadNumber && !IsDisposed;

    private void ClearRows()
    {
        foreach (var row in rankItems)
        {
            row.Dispose();
        }
        rankItems.Clear();
        ShowNoOwnEntry(true);
    }

    private void ShowNoOwnEntry(bool shown)
    {
        if (NoOwnEntry.GetChild(NoOwnEntryName) is UiObject none)
        {
            none.Visible = shown;
        }
    }
}
