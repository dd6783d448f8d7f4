/*
 * Follows sign-in from start-up and from the settings panel through success, cancellation and a
 * refusing back-end. MenuWorld returns only after a first attempt, so tests start signed in and
 * recognise later sign-ins by the attempt count. The back-end source is static, and the test that
 * swaps it reconnects the world's services afterwards.
 */
using Bootstrap;
using Model;
using Mono;

namespace Game.Tests.Menu;

[Collection(GameCollection.Name)]
public sealed class OnlineServicesTests
{
    [Fact]
    public void Start_up_signs_the_local_player_in_and_switches_the_cloud_on()
    {
        using var world = new MenuWorld();
        var online = OnlineServices.Instance!;
        Assert.True(online.SignedIn);
        Assert.True(CloudSaveComponent.Instance!.Enabled);
        Assert.True(ServiceAccount.Instance!.SignedIn);
        Assert.True(SignInClient.Instance!.HasToken);
        Assert.True(ProfileStore.Instance.GetSettings().signedIn);
        // The account name depends on the machine, so the expected name is worked out with the
        // same cleaning instead of being written down.
        Assert.Equal(PlayerName.Clean(Environment.UserName, PlayerName.DefaultName), PlayerName.Current);
        Assert.Contains("backend.signin(token set)", world.World.Services.Log.Calls);
    }

    [Fact]
    public void A_second_sign_in_reuses_the_components_and_a_cancelled_one_leaves_the_cloud_switch()
    {
        using var world = new MenuWorld();
        var online = OnlineServices.Instance!;
        var client = SignInClient.Instance!;
        var service = (LocalSignInService)world.World.Services.SignIn;
        // Brackets and the control character are dropped but the letters inside the tags stay,
        // which gives "bMei Lan/b".
        service.AccountName = () => "[b]Mei\u0007 Lan[/b]";

        world.Click(world.Menu.binding.n9);
        var panel = world.Popup<SettingsPanel>();
        world.Click(panel.binding.n51);
        // SignedIn is already true from start-up, so only the count tells that this second attempt
        // is through.
        world.World.RunUntil(() => online.Attempts == 2, 600);
        Assert.Same(client, online.GetComponent<SignInClient>());
        Assert.Equal("bMei Lan/b", PlayerName.Current);
        Assert.Contains(MenuTexts.Format(MenuTexts.SignedInAs, "bMei Lan/b"), world.Tips());

        service.CancelNext = true;
        world.Click(panel.binding.n51);
        world.World.RunUntil(() => online.Attempts == 3, 600);
        Assert.False(online.SignedIn);
        // The failed attempt clears SignedIn, but the cloud switch keeps the value that the
        // earlier success gave it.
        Assert.True(CloudSaveComponent.Instance!.Enabled);
        Assert.Contains(MenuTexts.Get(MenuTexts.SignInFailed), world.Tips());
        Assert.True(world.Menu.IsShown);
    }

    [Fact]
    public void A_back_end_that_refuses_the_token_fails_the_sign_in_without_stopping_the_game()
    {
        using var world = new MenuWorld();
        var online = OnlineServices.Instance!;
        OnlineServices.BackendSource = () => new RefusingBackend();
        try
        {
            var ok = world.Await(online.SignInAsync(false));
            Assert.False(ok);
            // The " at " is looked for because stack trace lines contain it: the log must hold
            // where the failure came from and not just its message.
            Assert.Contains(world.World.Lines, l => l.Contains("the service back-end refused the sign-in", StringComparison.Ordinal) && l.Contains(" at ", StringComparison.Ordinal));
        }
        finally
        {
            world.World.Services.Connect();
        }
    }

    private sealed class RefusingBackend : IServiceBackend
    {
        /// <summary>
        /// Succeeds, so that the failure falls in the sign-in step.
        /// </summary>
        public System.Threading.Tasks.Task InitialiseAsync(BackendOptions options) => System.Threading.Tasks.Task.CompletedTask;

        /// <summary>
        /// Gives a faulted task instead of throwing, so the error surfaces where the task is
        /// awaited.
        /// </summary>
        public System.Threading.Tasks.Task SignInWithTokenAsync(string identityToken) => System.Threading.Tasks.Task.FromException(new InvalidOperationException("token refused"));
    }
}
