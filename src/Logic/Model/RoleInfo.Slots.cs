using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;
using Mono;

namespace Model;

public partial class RoleInfo
{
    /// <summary>
    /// The role's values hold the lasting changes of the cards in its slots: set while the exploration screen shows
    /// them, cleared when the screen closes and the cards' rules take their changes back. A run saved with it set comes
    /// back with those changes already in its numbers, so the slots must not add them again.
    /// </summary>
    public bool slotEffectsHeld;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SavedValueFields = new();

    /// <summary>
    /// Puts back the saved numbers of the role, its attributes, its owned cards and their tags from
    /// <paramref name="savedJson"/> (the role's own saved form), leaving its lists and every object in them in place.
    /// The slots re-equip a continued run's cards so their rules can take their changes back later; this undoes what
    /// that re-equipping added to numbers the save already held.
    /// </summary>
    public void RestoreSavedValues(string savedJson)
    {
        var saved = JsonHelper.FromJson<RoleInfo>(savedJson);
        if (saved == null)
        {
            return;
        }
        CopySavedValues(saved, this);
        foreach (var attribute in attributes ?? [])
        {
            if (Array.Find(saved.attributes ?? [], a => a?.configID == attribute.configID) is { } was)
            {
                CopySavedValues(was, attribute);
            }
        }
        var savedCards = new Dictionary<long, Card>();
        foreach (var card in saved.cards)
        {
            if (card != null)
            {
                savedCards.TryAdd(card.guid, card);
            }
        }
        foreach (var card in cards)
        {
            if (!savedCards.TryGetValue(card.guid, out var was))
            {
                continue;
            }
            CopySavedValues(was, card);
            foreach (var tag in card.tags)
            {
                if (was.tags.Find(t => t?.guid == tag.guid) is { } savedTag)
                {
                    CopySavedValues(savedTag, tag);
                }
            }
        }
    }

    // The saved fields that hold a value (numbers, flags, texts and arrays of them); lists of records stay as they are.
    private static void CopySavedValues(object from, object to)
    {
        var fields = SavedValueFields.GetOrAdd(to.GetType(), type => type
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.IsInitOnly && f.GetCustomAttribute<JsonIgnoreAttribute>() == null && IsValue(f.FieldType))
            .ToArray());
        foreach (var field in fields)
        {
            field.SetValue(to, field.GetValue(from));
        }
    }

    private static bool IsValue(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal)
        || (type.IsArray && IsValue(type.GetElementType()!));
}
