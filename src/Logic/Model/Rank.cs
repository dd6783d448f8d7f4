/*
 * Carries a leaderboard entry's plain values; RankInfo.RankScore reads levelConfigID and age, so 3
 * and 80 score 3080.
 */
namespace Model;

/// <summary>One leaderboard entry.</summary>
public class Rank : DataBasic
{
    public string name = "";
    public int cardConfigID;
    public int age;
    public int levelConfigID;
    public string version = "";
    public int area;
    public string token = "";
    public int rank;

    public Rank()
    {
        // Copied at construction, so a later AppVersion change doesn't reach this entry.
        version = RankInfo.AppVersion;
    }
}
