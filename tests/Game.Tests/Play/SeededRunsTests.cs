using Core;
using Mono;
using Xunit.Abstractions;

namespace Game.Tests.Play;

[Collection(GameCollection.Name)]
public sealed class SeededRunsTests(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            using var player = new HeadlessPlayer();
            RandomHelper.SetSeed(seed);
            var start = DateTime.UtcNow;
            player.StartNewRun();
            var role = HeadlessPlayer.Role!;
            var f0 = player.World.Host.Clock.FrameCount;
            output.WriteLine($"start hp {role.hp}/{role.maxHp} life {role.lifeSpan} age {role.age} cur {role.currency} cards {string.Join(",", role.cards.Select(c => c.cardConfig?.type + ":" + c.cardConfig?.name))}");
            Model.Card? last = null;
            player.AfterMove = p =>
            {
                var t = ExploreScreen.Instance?.TableCard;
                if (t != null && t != last)
                {
                    output.WriteLine($"  meet {t.cardConfig?.type} {t.cardConfig?.name} hp {t.hp} pow {t.enemyPower}+{t.enemyPowerAdd} x{t.enemyAttackCount} lvl {t.configID2} | role hp {role.hp} pow {role.power} age {role.age} exp {role.exp}/{role.GetNeedExp()}");
                }
                last = t;
            };
            var summary = player.PlayToSummary();
            output.WriteLine($"seed {seed} cards {player.TableCards} moves {player.Moves} age {role.age} life {role.lifeSpan} hp {role.hp} level {role.level} frames {player.World.Host.Clock.FrameCount - f0} kind {summary.ResultKind} wall {(DateTime.UtcNow - start).TotalSeconds:F1}");
        }
    }
}
