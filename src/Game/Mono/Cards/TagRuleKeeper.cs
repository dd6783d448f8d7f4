using Core;
using Model;
using Tags;

namespace Mono;

/// <summary>
/// Keeps one live rule object per tag in play, however many chips show the tag (its card's face, a second view of the
/// card, a detail pop-up). The first chip that shows a tag wakes its rule; the rule ends, undoing its effect, when the
/// last chip showing the tag lets it go. The rules are children of the keeper, a component of the UI manager.
/// </summary>
public sealed class TagRuleKeeper : Entity
{
    private readonly Dictionary<Tag, Held> _held = new(ReferenceEqualityComparer.Instance);

    /// <summary>The keeper of the UI manager, made on first use.</summary>
    public static TagRuleKeeper Of(UIManager manager) => manager.GetComponent<TagRuleKeeper>() ?? manager.AddComponent<TagRuleKeeper>();

    /// <summary>The tag's live rule: the one already woken, or a new one woken with <paramref name="card"/> and the tag.</summary>
    /// <exception cref="InvalidOperationException">The tag has no row, or its row names no tag rule class.</exception>
    public TagEffectBase Acquire(Card? card, Tag tag)
    {
        if (_held.TryGetValue(tag, out var held) && !held.Rule.IsDisposed)
        {
            held.Holders++;
            return held.Rule;
        }
        var rule = TagEffects.Create(this, card, tag);
        _held[tag] = new Held(rule);
        return rule;
    }

    /// <summary>One holder lets the tag's rule go; the last one disposes it.</summary>
    public void Release(Tag tag)
    {
        if (!_held.TryGetValue(tag, out var held) || --held.Holders > 0)
        {
            return;
        }
        _held.Remove(tag);
        held.Rule.Dispose();
    }

    /// <summary>How many chips hold the tag's rule; 0 when it has none.</summary>
    public int HoldersOf(Tag tag) => _held.TryGetValue(tag, out var held) ? held.Holders : 0;

    /// <summary>How many tags have a live rule.</summary>
    public int LiveRules => _held.Count;

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy() => _held.Clear();

    private sealed class Held(TagEffectBase rule)
    {
        public TagEffectBase Rule { get; } = rule;

        public int Holders { get; set; } = 1;
    }
}
