/*
 * Checks that text already drawn in an open run is rewritten when the player picks another
 * language. Both tests open the screen, bring up the text they care about, then go through a
 * shared helper that opens the settings and makes a real scripted click on the language button.
 * Afterwards the shown text is compared with what the language helpers return now, and tested for
 * Chinese characters so that unchanged English cannot pass.
 */
using Common;
using Engine;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class LanguageRedrawTests
{
    [Fact]
    public void Choosing_a_language_in_the_settings_during_a_run_redraws_the_bars_and_the_cards_of_the_open_run()
    {
        using var world = new ExploreWorld();
        var weapon = ExploreWorld.CardOfType(CardType.Weapon);
        // Added before the screen opens, so its slot is filled during opening and there is a card
        // view to redraw.
        world.Role.cards.Add(weapon);
        var screen = world.Open();
        world.UntilOpened(weapon);

        ChooseSimplifiedChinese(world, screen);

        var label = LanguageHelper.GetLanguage(ExploreTexts.LifespanLabel);
        // Guards the comparisons below: if the language had not changed, label and screen would
        // agree in English.
        Assert.Contains(label, c => c >= '\u4e00' && c <= '\u9fff');
        Assert.Equal(label, screen.BottomArea!.Binding.text_lifespanPre.Text);
        Assert.Equal(ExploreTexts.Format(ExploreTexts.Age, world.Role.age), screen.TopArea!.Binding.text_age.Text);
        var views = Views(screen).ToList();
        Assert.NotEmpty(views);
        // The name may stand in either of two text fields, so a match in one of them is enough.
        Assert.All(views, v => Assert.Contains(LanguageHelper.GetLanguage(v.Card!.cardConfig!.name),
            new[] { v.Binding.text_nameBase.Text, v.Binding.text_name1.Text }));
    }

    [Fact]
    public void A_fight_s_round_on_the_table_is_written_again_in_the_language_chosen_during_it()
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        TableWorld.Armed(world);
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        TableWorld.Meet(world, enemy);
        TableWorld.Round(world);
        var round = screen.CardSlotController!.Binding.n24;
        Assert.True(round.Visible);
        // Captured before the switch, to show that the text on the table really changed.
        var english = round.Text;

        ChooseSimplifiedChinese(world, screen);

        Assert.NotEqual(english, round.Text);
        Assert.Equal(ExploreTexts.Format(ExploreTexts.FightRound, ExploreRules.RoundShown(world.Role.boutCount).ToString()), round.Text);
        Assert.Contains(round.Text, c => c >= '\u4e00' && c <= '\u9fff');
    }

    // Opens the run's settings and clicks Simplified Chinese where it is drawn, once a tap there reaches it.
    private static void ChooseSimplifiedChinese(ExploreWorld world, ExploreScreen screen)
    {
        world.Await(screen.TopArea!.SettingsAsync());
        var panel = SettingsPanel.Instance!;
        // Waits until the topmost object at the button's centre belongs to the button, because a
        // click sent earlier could land on something else.
        world.World.RunUntil(() => Ui.UiRoot.Instance!.HitTestAt(Centre(panel.binding.n20)) is { } hit && panel.binding.n20.IsAncestorOf(hit), 600);

        world.World.Host.ScriptedInput.Click(Centre(panel.binding.n20));
        world.Frames(GameWorld.ClickFrames);

        Assert.Equal(DeviceLanguage.ChineseSimplified, ProfileStore.Instance.GetSettings().GetLanguage());
    }

    private static System.Numerics.Vector2 Centre(Ui.UiObject o) => o.LocalToRoot(o.Size / 2);

    /// <summary>
    /// Walks the entity tree depth first and also looks below the views it finds. Disposed views,
    /// cards without a configuration and companions are left out, as the name check does not apply
    /// to them.
    /// </summary>
    private static IEnumerable<CardView> Views(Core.Entity entity)
    {
        foreach (var child in entity.children.Values)
        {
            if (child is CardView { IsDisposed: false, Card.cardConfig: not null } view && view.Card.cardConfig.type != CardType.Companion)
            {
                yield return view;
            }
            foreach (var inner in Views(child))
            {
                yield return inner;
            }
        }
    }
}
