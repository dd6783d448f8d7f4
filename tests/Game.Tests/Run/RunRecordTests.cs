/*
 * Checks how a role becomes a leaderboard entry and where it goes. RoleWithCards starts a run in
 * the current game data, so a MenuWorld must exist first; RunRecord.Build turns the role into an
 * entry and a board type, and UploadAsync takes both to the leaderboard service. One test searches
 * the local leaderboard's file and the log for the sign-in token, the other swaps in a service
 * that fails.
 */
using Game.Tests.Menu;
using Model;
using Mono;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class RunRecordTests
{
    private static string SessionToken(MenuWorld world)
    {
        // The answer must come within the RequestToken call, as nothing is awaited before the
        // token is checked.
        var token = "";
        ((LocalSignInService)world.World.Services.SignIn).RequestToken(t => token = t.IdentityToken);
        Assert.NotEmpty(token);
        return token;
    }

    private static RoleInfo RoleWithCards(params CardType[] types)
    {
        var role = GameDataRoot.Instance!.StartRun();
        role.name = "Mei Lan";
        role.age = 31;
        // Drops whatever the new run was dealt, so the given types alone decide the result and
        // keep their positions.
        role.cards.Clear();
        foreach (var type in types)
        {
            role.cards.Add(Explore.ExploreWorld.CardOfType(type));
        }
        return role;
    }

    [Fact]
    public async System.Threading.Tasks.Task The_uploaded_entry_names_the_player_by_public_id_and_never_carries_the_sign_in_token()
    {
        using var world = new MenuWorld();
        var token = SessionToken(world);
        var role = RoleWithCards(CardType.Weapon, CardType.Inheritance, CardType.InheritanceBody, CardType.Herb);

        var (entry, type) = RunRecord.Build(role);
        // The body card wins over the plain Inheritance card before it; it is the third one passed
        // in, hence cards[2] below.
        Assert.Equal(CardType.InheritanceBody, type);
        Assert.Equal(role.cards[2].configID, entry.cardConfigID);
        Assert.Equal(("Mei Lan", 31, role.levelConfig!.ID), (entry.name, entry.age, entry.levelConfigID));
        Assert.Equal(SignInClient.Instance!.User!.Id, entry.token);

        Assert.True(world.Await(RunRecord.UploadAsync(entry, type)));
        var file = File.ReadAllText(Path.Combine(world.World.Data, LocalLeaderboard.FileName));
        Assert.DoesNotContain(token, file, StringComparison.Ordinal);
        Assert.DoesNotContain(world.World.Lines, l => l.Contains(token, StringComparison.Ordinal));
        var own = await Leaderboards.Service.FetchPlayerEntry(LeaderboardIds.For(CardType.InheritanceBody), true);
        Assert.Equal(RankInfo.RankScore(entry), own!.Score);
        Assert.Equal(entry.token, JsonHelper.FromJson<Rank>(own.Metadata!)!.token);
    }

    [Fact]
    public void A_role_without_an_inherit_card_goes_to_the_shared_board_and_a_refused_upload_is_logged_not_thrown()
    {
        using var world = new MenuWorld();
        var (entry, type) = RunRecord.Build(RoleWithCards(CardType.Weapon));
        Assert.Equal((CardType.None, RunRecord.DefaultCardConfigID), (type, entry.cardConfigID));
        Assert.Equal(LeaderboardIds.Default, LeaderboardIds.For(type));

        Leaderboards.Service = new FailingLeaderboard();
        try
        {
            Assert.False(world.Await(RunRecord.UploadAsync(entry, type)));
            Assert.Contains(world.World.Lines, l => l.Contains("could not be added to the leaderboard", StringComparison.Ordinal) && l.Contains(" at ", StringComparison.Ordinal));
        }
        finally
        {
            // The service is static, so the failing one would outlast this block if it stayed.
            Leaderboards.Reset();
        }
    }
}
