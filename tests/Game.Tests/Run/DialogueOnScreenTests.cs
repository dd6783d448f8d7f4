/*
 * Plays story dialogues over a running exploration screen and checks what the chosen option does
 * there. Open builds the world and the screen, and Choose opens a story, taps through its lines
 * and clicks one option. The tests then advance the world until a tip, a card or an enemy shows,
 * or a limit is reached, and compare it with the option's configured values. The last test calls
 * the rule that picks the story after a fight directly, without a screen.
 */
using Core;
using Game.Tests.Explore;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Run;

/// <summary>The dialogue over a running exploration screen: its tips, the cards it gives and the fights it sets up.</summary>
[Collection(GameCollection.Name)]
public sealed class DialogueOnScreenTests
{
    /// <summary>
    /// Ids from the game's config tables, in pairs of a story and one of its options: 6 with 14, 8
    /// with 16, 24 with 41 and 2 with 3. An option must belong to its story, or Choose finds no
    /// item to click.
    /// </summary>
    private const int Shrine = 6, ShrineHeal = 14, Gambling = 8, GamblingBet = 16, BurningValley = 24, ProfoundGold = 41, Ambush = 2, AmbushFight = 3;

    private static (ExploreWorld World, ExploreScreen Screen) Open(Action<RoleInfo>? prepare = null)
    {
        var world = new ExploreWorld(prepare);
        // The dialogue's UI package has to be added before a dialogue panel is opened. The caller
        // owns the returned world and must dispose it.
        world.Manager.AddPackage("DialoguePkg");
        var screen = world.Open();
        return (world, screen);
    }

    private static DialoguePanel Choose(ExploreWorld world, ExploreScreen screen, int storyId, int optionId)
    {
        var panel = world.Await(world.Manager.OpenPanelAsync<DialoguePanel>(screen, true, false, storyId))!;
        // Taps start only when the panel has stopped sliding in.
        world.World.RunUntil(() => !panel.IsSliding, GameWorld.TapFrameLimit);
        // Taps until the text is fully typed and no line is left. The limit of 20 keeps a stuck
        // panel from looping forever.
        for (var i = 0; i < 20 && (panel.IsTyping || panel.LinesLeft > 0); i++)
        {
            panel.OnTap();
        }
        // The options are not there at once after the last line, so the world has to run on until
        // they appear.
        world.World.RunUntil(() => panel.Items.Count > 0, 900);
        // Single throws if the story does not offer this option, or offers it twice.
        panel.Items.Single(i => i.Option!.ID == optionId).OnClick();
        return panel;
    }

    [Fact]
    public void A_heal_floats_its_text_and_spirit_stones_rise_as_a_gain_tip_over_the_chosen_line()
    {
        // Low hp leaves room for the heal to have an effect, and 100 spirit stones cover the 30 of
        // the gambling option.
        var (world, screen) = Open(role => { role.hp = 10; role.currency = 100; });
        using var _ = world;

        Choose(world, screen, Shrine, ShrineHeal);
        world.World.RunUntil(() => FloatingTextLayer.Instance is { } layer && layer.Texts.Any(), GameWorld.TapFrameLimit);
        var heal = FloatingTextLayer.Instance!.Texts.Select(t => t.Text).ToList();
        Assert.Contains(heal, t => t.Contains('+'));

        var panel = Choose(world, screen, Gambling, GamblingBet);
        // Tips are searched among the root's children, not in the panel, and hidden ones do not
        // count.
        world.World.RunUntil(() => world.World.Root.Children.OfType<global::UIAutoBinding.MainPkg.UI_GainTips>().Any(t => t.Visible), GameWorld.TapFrameLimit);
        var line = panel.Items.Single(i => i.Option!.ID == GamblingBet).Component!;
        var tip = world.World.Root.Children.OfType<global::UIAutoBinding.MainPkg.UI_GainTips>().Single(t => t.Visible);
        // Built from the same language entries as the tip itself, so the check holds in whichever
        // language is active. The amount is 30.
        Assert.Equal(StringHelper.Format(Common.LanguageHelper.GetLanguage(DialogueRules.CurrencyCostPattern),
            Common.LanguageHelper.GetLanguage(DialogueRules.CurrencyName), 30), tip.n0.Text);
        // The tip and the line have different parents, so both are converted to root coordinates.
        // Only X is compared, because the tip moves upwards while it shows.
        var centre = tip.LocalToRoot(tip.Size / 2);
        Assert.InRange(centre.X, line.LocalToRoot(System.Numerics.Vector2.Zero).X, line.LocalToRoot(line.Size).X);
    }

    [Fact]
    public void A_given_card_shows_on_the_screen_then_goes_into_play_or_its_bag_and_the_run_is_saved()
    {
        var (world, screen) = Open();
        using var _ = world;
        var role = world.Role;
        var before = role.cards.Count + role.cardBag1.Count + role.cardBag2.Count;

        Choose(world, screen, BurningValley, ProfoundGold);
        world.World.RunUntil(() => screen.GivenHolders.Count > 0, 120);
        // While the card is still on display, the role must not own it yet.
        Assert.Equal(before, role.cards.Count + role.cardBag1.Count + role.cardBag2.Count);

        world.World.RunUntil(() => screen.GivenCards == 1 && screen.GivenHolders.Count == 0, 600);
        // The card may end up in play or in either bag, so all three lists are counted together.
        var all = role.cards.Concat(role.cardBag1).Concat(role.cardBag2).ToList();
        Assert.Equal(before + 1, all.Count);
        // The option's first effect value is the card's config id. Single also shows that the role
        // did not hold this card before.
        Assert.Single(all, c => c.configID == ConfigTables.Instance.GetConfig<StoryOptionConfig>(ProfoundGold)!.effectValues[0]);
        Assert.Equal(0, screen.FailedFlows);
    }

    [Fact]
    public void A_fight_option_puts_its_enemy_on_the_table_and_the_fights_outcome_opens_its_story()
    {
        var (world, screen) = Open();
        using var _ = world;
        var option = ConfigTables.Instance.GetConfig<StoryOptionConfig>(AmbushFight)!;

        var panel = Choose(world, screen, Ambush, AmbushFight);
        // The panel must be gone and the enemy laid out before the fight can be resolved.
        world.World.RunUntil(() => panel.IsDisposed && screen.TableCard != null, 600);

        var enemy = screen.TableCard!;
        // For this option the effect values hold the enemy's config id at 0, its hp at 1 and the
        // story that follows at 3.
        Assert.Equal((option.effectValues[0], option.effectValues[1]), (enemy.configID, enemy.hp));
        // Sets the enemy's hp to zero by hand, so the outcome is a win without playing the battle.
        enemy.hp = 0;
        world.Await(screen.ResolveTableCardAsync(true));
        world.World.RunUntil(() => screen.StoryDialogue != null, 600);

        Assert.Equal(1, screen.EncountersFought);
        Assert.Equal(option.effectValues[3], screen.StoryDialogue!.Story!.ID);
        Assert.Equal(0, screen.FailedFlows);
    }

    /// <summary>
    /// The enemy is looked at first: at 0 hp the victory story 38 follows, even if the role fell
    /// too. With 20 hp left, a fallen role gives 39, and if both still stand the draw story 40
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(0, false, 38)]
    [InlineData(0, true, 38)]
    [InlineData(20, true, 39)]
    [InlineData(20, false, 40)]
    public void The_story_after_a_fight_is_won_lost_or_drawn_by_who_fell(int enemyHp, bool roleFell, int story)
    {
        var enemy = new Card { hp = enemyHp, battleVictoryStoryConfigID = 38, battleFailStoryConfigID = 39, battleDrawStoryConfigID = 40 };
        Assert.Equal(story, ExploreScreen.OutcomeStory(enemy, roleFell));
    }
}
