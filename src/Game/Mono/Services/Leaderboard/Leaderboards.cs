using Engine;

namespace Mono;

/// <summary>The game's leaderboard service: the local stand-in in the data folder unless a test or a platform sets another.</summary>
public static class Leaderboards
{
    private static ILeaderboardService? _service;
    private static LocalLeaderboard? _local;

    /// <summary>
    /// The service set, or else the local one on the running game's data folder, naming the signed-in player; a game on
    /// another data folder gets its own.
    /// </summary>
    public static ILeaderboardService Service
    {
        get
        {
            if (_service != null)
            {
                return _service;
            }
            var path = Path.Combine(Application.Current.DataFolder, LocalLeaderboard.FileName);
            if (_local == null || _local.FilePath != Path.GetFullPath(path))
            {
                _local = new LocalLeaderboard(path, SignedInPlayerId);
            }
            return _local;
        }
        set => _service = value;
    }

    /// <summary>Goes back to the local service (tests that set their own put it back).</summary>
    public static void Reset() => _service = null;

    /// <summary>The id the sign-in gave the player, or null before a sign-in.</summary>
    public static string? SignedInPlayerId() => SignInClient.Instance?.User?.Id;
}
