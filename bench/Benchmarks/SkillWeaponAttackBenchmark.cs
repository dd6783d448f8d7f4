/*
 * Measures the cost of one weapon attack by calling the weapon skill's Attack in a long loop
 * against a single enemy card. Setup starts the model world, gives its role a tagged weapon and a
 * tagged treasure, and binds the skill to that role. The measured method restores both sides'
 * health, then sums what the attacks return.
 */
using BenchmarkDotNet.Attributes;
using Common;
using Core;
using Model;
using Mono;

namespace Benchmarks;

/// <summary>
/// 100,000 weapon attacks through the weapon damage rule with five tags in play: four on the weapon (bonus, heal,
/// extra hit, skip chance) and the weapon kind's bonus tag on another card.
/// </summary>
[MemoryDiagnoser]
public class SkillWeaponAttackBenchmark
{
    private const int Attacks = 100_000;

    private Skill700 _weapon = null!;
    private Card _enemy = null!;
    private RoleInfo _role = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The world has to start first, because the role is read from the listener on the next
        // line.
        ModelBenchmarkWorld.Start();
        _role = RoleEventListener.Instance!.RoleInfo!;
        _role.hp = _role.maxHp = 1_000_000;
        var row = new CardConfig { ID = 999_701, scriptName = nameof(Skill700), type = CardType.Weapon, colorID = 3, effectValues = [150] };
        var card = new Card(row)
        {
            tags = [Tag(TagScripts.Tag42, 1), Tag(TagScripts.Tag43, 5), Tag(TagScripts.Tag44, 0), Tag(TagScripts.Tag46, 10)],
            configID2 = 1,
            matePower = 100,
            wastage = 10,
        };
        var amulet = new Card(new CardConfig { ID = 999_801, scriptName = nameof(Skill8), type = CardType.Treasure, colorID = 2 })
        {
            tags = [Tag(TagScripts.Tag68, 10)],
        };
        _role.cards.Add(card);
        _role.cards.Add(amulet);
        // The cast relies on the resolver building the class that the card's row names in
        // scriptName.
        _weapon = (Skill700)SkillClassResolver.CreateSkill(new Root(), card);
        _weapon.belongsToRole = _role;
        _enemy = new Card(new CardConfig { ID = 999_131, scriptName = nameof(Skill13), type = CardType.Beast, colorID = 1 });
    }

    [Benchmark(OperationsPerInvoke = Attacks)]
    public int WeaponAttacks()
    {
        // Health is restored once per batch rather than per attack, so each batch of 100,000
        // starts from the same health values.
        _enemy.hp = _enemy.maxHp = int.MaxValue;
        _role.hp = _role.maxHp;
        var total = 0;
        for (var i = 0; i < Attacks; i++)
        {
            total += _weapon.Attack(_enemy);
        }
        return total;
    }

    private static Tag Tag(string script, int e0) => new() { tagConfig = new TagConfig { scriptName = script, effectValues = [e0] } };

    private sealed class Root : Entity
    {
        public Root()
        {
            domain = this;
        }
    }
}
