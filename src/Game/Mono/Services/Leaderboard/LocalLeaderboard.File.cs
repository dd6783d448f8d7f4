using System.Text.Json;
using Engine;

namespace Mono;

public sealed partial class LocalLeaderboard
{
    /// <summary>Ending of the name under which a file that cannot be read is kept aside (a number is added when it is taken).</summary>
    public const string DamagedSuffix = ".damaged";

    private static readonly JsonSerializerOptions FileJson = new() { IncludeFields = true };

    /// <summary>The boards, read from the file on first use; a missing file is an empty leaderboard.</summary>
    private Dictionary<string, List<StoredScore>> Boards()
    {
        if (_boards != null)
        {
            return _boards;
        }
        _boards = new Dictionary<string, List<StoredScore>>(StringComparer.Ordinal);
        if (!File.Exists(FilePath))
        {
            return _boards;
        }
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, List<StoredScore>?>>(File.ReadAllBytes(FilePath), FileJson);
            foreach (var (id, board) in read ?? [])
            {
                _boards[id] = board?.Where(s => s != null).ToList() ?? [];
            }
        }
        catch (JsonException e)
        {
            Log.Exception(e, $"the leaderboard file {FilePath} cannot be read");
            KeepDamagedAside();
        }
        return _boards;
    }

    private void Write(Dictionary<string, List<StoredScore>> boards)
    {
        if (_writeBlockedReason != null)
        {
            throw new IOException(_writeBlockedReason);
        }
        AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(boards, FileJson), "the leaderboard");
    }

    /// <summary>Moves a damaged file out of the way so the next write cannot overwrite what it held; if it cannot be moved, nothing is written this session.</summary>
    private void KeepDamagedAside()
    {
        var aside = FilePath + DamagedSuffix;
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = FilePath + DamagedSuffix + n;
        }
        try
        {
            File.Move(FilePath, aside);
            Log.Warning($"the leaderboard file was kept as {aside}; the leaderboard starts empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, $"the damaged leaderboard file {FilePath} could not be kept aside");
            _writeBlockedReason = $"the damaged leaderboard file {FilePath} could not be kept aside, so no score is written over it";
        }
    }
}
