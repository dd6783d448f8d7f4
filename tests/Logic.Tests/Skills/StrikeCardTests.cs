/*
 * Checks a talisman rule that strikes its own role some time after it is used, with the clock set
 * by hand. A test opens a SkillWorld whose scripted draw becomes the rule's ratio, puts a
 * TimerComponent under the root, calls Use and moves time on with FrameAt. The ratio is settled
 * while the rule is made, so the draws must be scripted before that, and the timer must be in
 * place before Use.
 */
using Common;
using Core;
using Engine;
using Logic.Tests.Model;
using Model;
using Mono;
using static Logic.Tests.TestClock;

namespace Logic.Tests.Skills;

[Collection(SkillsCollection.Name)]
public sealed class StrikeCardTests : IDisposable
{
    private const long Start = 1_767_225_600_000;

    public StrikeCardTests()
    {
        SetTime(Start);
        EventSystem.Instance.Dispose();
    }

    public void Dispose()
    {
        EventSystem.Instance.Dispose();
        CObjectPool.Instance.Dispose();
    }

    /// <summary>
    /// The ratio is a percentage of the 250 health. 5 gives 12.5 and 7 gives 17.5, so the rows also
    /// pin that halves go to the even neighbour: 12 and 18.
    /// </summary>
    [Theory]
    [InlineData(5, 12)]
    [InlineData(7, 18)]
    [InlineData(10, 25)]
    public void The_blow_lands_300_ms_after_the_use(int ratio, int damage)
    {
        using var world = new SkillWorld(ratio);
        world.Root.AddChild<Entity>().AddComponent<TimerComponent>();
        world.Role.hp = world.Role.maxHp = 250;
        var rule = world.Rule<Skill10>(SkillWorld.Card(SkillWorld.Row("Skill10", CardType.Talisman, 2, 5, 11)));

        Assert.Null(rule.Use(world.Role));
        // One millisecond short of the delay the health must be untouched; the next frame falls
        // exactly on it.
        FrameAt(Start + Skill10.StrikeDelayMs - 1);
        Assert.Equal(250, world.Role.hp);
        FrameAt(Start + Skill10.StrikeDelayMs);

        Assert.Equal(250 - damage, world.Role.hp);
        Assert.Equal(damage, rule.result);
    }

    /// <summary>
    /// Cards are searched in the order they came into play: the untagged one is passed over and the
    /// Tag23 of 3 wins over the later 9, giving 3 × 10 experience.
    /// </summary>
    [Fact]
    public void A_tag23_in_play_absorbs_the_blow_and_sends_its_card_experience()
    {
        using var world = new SkillWorld(5);
        world.Root.AddChild<Entity>().AddComponent<TimerComponent>();
        world.Role.levelConfig = new LevelConfig { ID = 1, levelID = 1, growExp = 10f };
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1));
        var absorber = world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag("Tag23", 3));
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag("Tag23", 9));
        var rule = world.Rule<Skill10>(SkillWorld.Card(SkillWorld.Row("Skill10", CardType.Talisman, 2, 5, 11)));
        // A leftover result shows that an absorbed blow resets it to 0.
        rule.result = 7;
        using var events = new EventRecorder(ModelEvents.ExpPortion);

        rule.Use(world.Role);
        FrameAt(Start + Skill10.StrikeDelayMs);

        Assert.Equal(0, rule.result);
        Assert.Equal(100, world.Role.hp);
        var first = events.Raised[0].args!.args!;
        Assert.Same(absorber, first[0]);
        Assert.Equal(DelayedCardAction.SplitAmount(3f * 10f)[0], (int)first[2]!);
    }

    /// <summary>
    /// The listener is swapped between Use and the due frame, so the role that was used no longer
    /// matches the current one, and neither loses health.
    /// </summary>
    [Fact]
    public void A_blow_whose_role_is_no_longer_current_hurts_nobody()
    {
        using var world = new SkillWorld(10);
        world.Root.AddChild<Entity>().AddComponent<TimerComponent>();
        var rule = world.Rule<Skill10>(SkillWorld.Card(SkillWorld.Row("Skill10", CardType.Talisman, 2, 5, 11)));
        rule.Use(world.Role);

        RoleEventListener.Instance = new RoleEventListener { RoleInfo = new RoleInfo { hp = 100, maxHp = 100 } };
        FrameAt(Start + Skill10.StrikeDelayMs);

        Assert.Equal(100, world.Role.hp);
        Assert.Equal(100, RoleEventListener.Instance.RoleInfo!.hp);
        Assert.Equal(0, rule.result);
    }

    /// <summary>
    /// Bounds 3 and 6 allow 3 to 5. Equal bounds of 4 give 4 with no draw scripted.
    /// </summary>
    [Theory]
    [InlineData(4, 4, new int[0], 4)]
    [InlineData(3, 6, new[] { 5 }, 5)]
    public void The_ratio_is_drawn_once_with_the_upper_bound_excluded(int e0, int e1, int[] draws, int ratio)
    {
        using var world = new SkillWorld(draws);

        var rule = world.Rule<Skill10>(SkillWorld.Card(SkillWorld.Row("Skill10", CardType.Talisman, 2, e0, e1)));

        Assert.Equal(ratio, rule.ratio);
        Assert.All(world.Random.Made, d => Assert.Equal((e0, e1), (d.lower, d.upper)));
    }
}
