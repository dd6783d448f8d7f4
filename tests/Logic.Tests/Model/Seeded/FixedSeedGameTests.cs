using Core;
using Mono;
using Model;

namespace Logic.Tests.Model.Seeded;

/// <summary>The same seed plays the same game: every card, tag and rolled value comes back in the same order.</summary>
[Collection(RandomSourceCollection.Name)]
public sealed class FixedSeedGameTests : SeededWorld
{
    private const int Turns = 120;

    [Theory]
    [InlineData(1)]
    [InlineData(20261231)]
    public void One_seed_gives_one_sequence_of_cards(int seed)
    {
        var first = Play(seed, freshPools: true);
        var second = Play(seed, freshPools: true);

        Assert.Equal(first, second);
    }

    /// <summary>A draw that changed the pool's own tables would make the second game differ from the first.</summary>
    [Fact]
    public void Pools_built_by_an_earlier_game_give_the_same_game_again()
    {
        var fresh = Play(7, freshPools: true);
        var reused = Play(7, freshPools: false);

        Assert.Equal(fresh, reused);
    }

    [Fact]
    public void Another_seed_gives_another_game()
    {
        Assert.NotEqual(Play(1, freshPools: true), Play(2, freshPools: true));
    }

    /// <summary>
    /// A short run: table draws that the role keeps (so later tag, weight and fortune rules see them), loot and technique
    /// cards, and each drawn enemy, companion or pet set up the way the run sets it up.
    /// </summary>
    private static List<string> Play(int seed, bool freshPools)
    {
        if (freshPools)
        {
            ModelWorld.Use();
        }
        var role = JoinRole(level: 3);
        RandomHelper.SetSeed(seed);
        var log = new List<string>();
        for (var turn = 0; turn < Turns; turn++)
        {
            var row = WeightedPool.DrawCardConfig(role.level);
            Assert.NotNull(row);
            var card = new Card(row);
            SetUp(card, turn);
            role.cards.Add(card);
            log.Add(Describe(card));

            if (turn % 10 == 0)
            {
                log.Add(Describe(CardFactory.CreateCard(turn % CardFactory.CreateCardColors.Length)));
                log.Add(Describe(CardFactory.CreateCardOfType(turn / 10)));
                log.Add("event " + GlobalEventPool.PickGlobalEvent()?.ID);
            }
        }
        return log;
    }

    private static void SetUp(Card card, int turn)
    {
        var type = card.cardConfig!.type;
        if (CardKinds.IsEnemy(type))
        {
            card.InitEnemy(1 + turn % 3, 40 + turn, 5 + turn % 7, turn % 4, turn % 3);
        }
        else if (type is CardKinds.Mate or CardType.Npc)
        {
            if (turn % 2 == 0)
            {
                card.InitMate(1 + turn % 5, 60 + turn);
            }
            else
            {
                card.InitMateInRun();
            }
        }
        else if (type == CardKinds.Pet)
        {
            card.SetPetConfig(1 + turn % 4);
        }
        else if (type is CardKinds.Weapon or CardKinds.Technique)
        {
            card.BuildSkillCombo();
            card.configID2 = RollHelper.RollColorID(card.cardConfig, turn % 5);
        }
    }

    private static string Describe(Card? card)
    {
        if (card == null)
        {
            return "none";
        }
        var tags = string.Join(",", card.tags.Select(t => $"{t.tagConfigID}:{string.Join("/", t.tagConfig!.effectValues)}"));
        return $"{card.configID} lv{card.level} [{tags}] hp {card.hp}/{card.maxHp} power {card.enemyPower} life {card.lifespan} "
            + $"human {card.isHuman} {card.sex} {card.name} face {string.Join(",", card.pinchPaces)} "
            + $"mate {card.mateConfigID} luck {card.luckValue} hobbies {string.Join(",", card.mateHobby)} fortune {card.fortuneConfigID}/{card.fortuneTime} "
            + $"pet {card.petConfigID} {card.talentHp}/{card.talentPower}/{card.talentRecover} {card.originPetPower} "
            + $"combo {string.Join("", card.skillCombo)} x{card.atkMulti} t{card.triggerCount} colour {card.configID2}";
    }
}
