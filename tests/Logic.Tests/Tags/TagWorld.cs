using Core;
using Logic.Tests.Config;
using Logic.Tests.Model;
using Mono;
using Model;
using Tags;

namespace Logic.Tests.Tags;

/// <summary>
/// A running role with one attribute of each type, a plain entity standing in for the tag views, and the steps the
/// card table takes: put a tag on a card in play, open its view, use it, take it off, dispose the view.
/// </summary>
internal sealed class TagWorld : IDisposable
{
    public const int StartLevel = 3;
    private const int PlainCard = 701;

    private readonly TreeRoot _views = new();

    public TagWorld(params int[] attributeTypes)
    {
        Role = ModelWorld.StartRole();
        PenaltyLedger.Clear();
        var types = attributeTypes.Length > 0 ? attributeTypes : [1, 2, 3, 4, 5, 6, 7, 8];
        Role.attributes = [.. types.Select(t => new global::Model.Attribute(ConfigTables.Instance.GetConfig<AttributeConfig>(t + 1)!, StartLevel))];
        Role.RecalcMaxHp();
    }

    public RoleInfo Role { get; }

    /// <summary>A tag of the shipped row <paramref name="id"/>.</summary>
    public static Tag TagOf(int id) => new(id);

    /// <summary>A tag of a copy of the shipped row with its own rarity and effect values.</summary>
    public static Tag CustomTag(int id, int rare, params int[] values)
    {
        var shipped = ConfigTables.Instance.GetConfig<TagConfig>(id)!;
        var row = new TagConfig { ID = id, type = shipped.type, rare = rare, effectValues = values, scriptName = shipped.scriptName };
        return new Tag { tagConfigID = id, tagConfig = row };
    }

    /// <summary>A card in play carrying <paramref name="tags"/>.</summary>
    public Card CardInPlay(params Tag[] tags)
    {
        var card = new Card(ModelWorld.Row(PlainCard)) { tags = [.. tags] };
        Role.cards.Add(card);
        return card;
    }

    public Card CardOf(Tag tag) => Role.cards.First(c => c.tags.Contains(tag));

    public TagEffectBase Open(Card? card, Tag tag) => TagEffects.Create(_views, card, tag);

    /// <summary>Puts the tag on a new card in play and opens its view.</summary>
    public TagEffectBase Enter(Tag tag) => Open(CardInPlay(tag), tag);

    /// <summary>Puts the tag on a new card in play, opens its view and uses it.</summary>
    public TagEffectBase EnterAndUse(Tag tag)
    {
        var rule = Enter(tag);
        Use(tag);
        return rule;
    }

    public static void Use(Tag tag) => EventManager.Instance.Dispatch(CustomEventType.UseTag, new CustomEventArgs { args = [tag] });

    /// <summary>Takes the tag off its card and then disposes its view, or the other way round.</summary>
    public void Leave(Tag tag, TagEffectBase rule, bool viewFirst)
    {
        var card = CardOf(tag);
        if (viewFirst)
        {
            rule.Dispose();
            card.tags.Remove(tag);
        }
        else
        {
            card.tags.Remove(tag);
            rule.Dispose();
        }
    }

    public int Level(int attributeType) => Role.attributes.First(a => (int)a.attributeType == attributeType).addLevel;

    public Values Snapshot(Card? card) => new(
        Role.expAdd,
        Role._maxHpAdd1,
        Role.maxHp,
        string.Join(",", Role.attributes.Select(a => a.addLevel)),
        card?.attDesireAdd ?? 0,
        card?.mockingAdd ?? 0,
        card?.skillDesireAdd ?? 0);

    public void Dispose()
    {
        // The stand-in root has no instance id of its own, so its disposal would not reach the views' rule objects.
        foreach (var rule in _views.children.Values.ToList())
        {
            rule.Dispose();
        }
        RoleEventListener.Instance = null;
        PenaltyLedger.Clear();
    }

    /// <summary>Every value a tag rule may change.</summary>
    public readonly record struct Values(float ExpAdd, float StatModifier, int MaxHp, string AttributeBonuses, int AttDesire, int Mocking, int SkillDesire);
}
