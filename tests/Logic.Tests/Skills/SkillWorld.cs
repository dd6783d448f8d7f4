using System.Text.Json.Nodes;
using Common;
using Core;
using Logic.Tests.Config;
using Logic.Tests.Model;
using Model;
using Mono;

namespace Logic.Tests.Skills;

/// <summary>
/// The world of a rule test: the shipped tables with constants fixed for exact numbers (no damage spread, a 30 percent
/// defence), a current role, scripted random draws, and a root entity under which rule objects are made.
/// </summary>
internal sealed class SkillWorld : IDisposable
{
    public const int DefenseReduce = 30;

    private static ConfigTables? _tables;

    private readonly IDisposable _random;
    private readonly GameDataRoot? _dataRoot;

    public SkillWorld(params int[] draws)
    {
        Tables = ModelWorld.Use(_tables ??= new ConfigFixture().With("ConstantConfig", FixedConstants()).Load());
        Random = new ScriptedRandom(draws);
        _random = RandomHelper.UseSourceScoped(Random);
        Role = ModelWorld.JoinRole(1);
        Role.hp = Role.maxHp = 100;
        Role.power = 50;
        Listener = RoleEventListener.Instance!;
        _dataRoot = GameDataRoot.Instance;
        GameDataRoot.Instance = new GameDataRoot();
    }

    public ConfigTables Tables { get; }

    public ScriptedRandom Random { get; }

    public RoleInfo Role { get; }

    public RoleEventListener Listener { get; }

    public TreeRoot Root { get; } = new();

    public static CardConfig Row(string scriptName, CardType type = CardType.Weapon, int colorID = 3, params int[] effectValues) =>
        new() { ID = 990_000 + colorID, scriptName = scriptName, type = type, colorID = colorID, effectValues = effectValues };

    public static Tag Tag(string scriptName, params int[] effectValues) =>
        new() { tagConfig = new TagConfig { scriptName = scriptName, effectValues = effectValues, rare = 1 } };

    /// <summary>A card of a hand-made row, with exactly the given tags.</summary>
    public static Card Card(CardConfig row, params Tag[] tags)
    {
        var card = new Card(row);
        card.tags = [.. tags];
        return card;
    }

    /// <summary>A card put among the role's cards, as the cards in play are.</summary>
    public Card InPlay(CardConfig row, params Tag[] tags)
    {
        var card = Card(row, tags);
        Role.cards.Add(card);
        return card;
    }

    /// <summary>The card's rule object, made under the root as the card view makes it.</summary>
    public T Rule<T>(Card card, bool placed = true) where T : SkillBase
    {
        var rule = (T)SkillClassResolver.CreateSkill(Root, card);
        rule.belongsToRole = Role;
        rule.isUsed = placed;
        return rule;
    }

    public static Card Enemy(string scriptName, int power, int hp = 1000, params int[] effectValues)
    {
        var card = Card(Row(scriptName, CardType.Beast, 1, effectValues));
        card.enemyPower = power;
        card.hp = card.maxHp = hp;
        card.enemyConfig = new EnemyConfig
        {
            rareWeight = [60, 25, 10, 5],
            cardAwardProb = [30, 45, 60, 80],
            cardAwardColor = [1, 2, 3, 4],
            cardAwardType = [3, 5, 7],
        };
        return card;
    }

    public Card Pet(string scriptName, int mocking, int power = 20, int hp = 100, params int[] effectValues)
    {
        var card = InPlay(Row(scriptName, CardType.Pet, 2, effectValues));
        card.petConfig = new PetConfig { mocking = mocking };
        card.originPetPower = power;
        card.hp = card.maxHp = hp;
        return card;
    }

    public void Dispose()
    {
        _random.Dispose();
        RoleEventListener.Instance = null;
        GameDataRoot.Instance = _dataRoot;
        foreach (var child in Root.children.Values.ToList())
        {
            child.Dispose();
        }
    }

    private static string FixedConstants()
    {
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(ConfigFixture.ShippedFolder, "ConstantConfig.json")))!;
        var row = shipped["configs"]![0]!;
        row["attackFloat"] = new JsonArray(100, 100);
        row["DefenseReduce"] = DefenseReduce;
        row["wastageProb"] = 30;
        row["wastageValue"] = 10;
        return shipped.ToJsonString();
    }
}
