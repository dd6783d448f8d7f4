using Common;
using Logic.Tests.Config;
using Model;
using Mono;

namespace Logic.Tests.Model;

/// <summary>The sword intent's cap holds health at a share of the maximum and never takes a living role to nothing.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class HpCapRuleTests
{
    private const int SwordIntentRow = 4004;

    [Theory]
    [InlineData(100, 50, 100, 50, 50)] // held at half
    [InlineData(100, 50, 30, 30, 0)] // already within the cap
    [InlineData(100, 0, 100, 100, 0)] // a share of 0 sets no cap
    [InlineData(3, 10, 3, 1, 2)] // a cap that rounds to 0 leaves one point
    [InlineData(1, 50, 1, 1, 0)] // a role at one point keeps it
    public void The_cap_holds_health_at_its_share_but_keeps_a_living_role_standing(int maxHp, int share, int hp, int left, int taken)
    {
        var role = ModelWorld.StartRole();
        role.lifeSpan = 100;
        role.maxHp = maxHp;
        role.hp = hp;
        var shipped = ModelWorld.Row(SwordIntentRow);
        Assert.Equal(HpCapRule.Skill, shipped.scriptName);
        var card = new Card(shipped) { cardConfig = new CardConfig { ID = shipped.ID, scriptName = shipped.scriptName, effectValues = [0, share] } };
        role.cards.Add(card);
        using var deaths = new EventRecorder(RoleEvents.Death);

        var removed = HpCapRule.Apply(role, out var capCard);

        Assert.Same(card, capCard);
        Assert.Equal(taken, removed);
        Assert.Equal(left, role.hp);
        Assert.True(role.IsAlive);
        Assert.Empty(deaths.Raised);
    }
}
