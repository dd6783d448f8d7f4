using Core;

namespace Model;

/// <summary>The items held, by item config id in ascending order.</summary>
public class ItemInventory : Entity
{
    /// <summary>Count of an entry created by its first <see cref="AddItem"/>, before the added amount.</summary>
    public const int NewItemCount = 0;

    /// <summary>A removal must take more than this many.</summary>
    public const int RemoveFloor = 0;

    public SortedDictionary<int, Item>? items;

    public void Init()
    {
        items = new SortedDictionary<int, Item>();
    }

    public SortedDictionary<int, Item>? GetItems() => items;

    public void AddItem(int configID, int count)
    {
        items ??= new SortedDictionary<int, Item>();
        if (!items.TryGetValue(configID, out var item))
        {
            item = new Item(configID, NewItemCount);
            items.Add(configID, item);
        }
        item.count += count;
    }

    /// <summary>The stored entry, or a detached empty one that is not added.</summary>
    public Item GetItem(int configID)
    {
        if (items != null && items.TryGetValue(configID, out var item))
        {
            return item;
        }
        return new Item(configID, NewItemCount);
    }

    public void RemoveItem(int configID, int count)
    {
        if (count <= RemoveFloor || items == null || !items.TryGetValue(configID, out var item) || item.count < count)
        {
            return;
        }
        item.count -= count;
    }

    public void Clear()
    {
        items?.Clear();
    }

    public bool HasItem(int configID) => items != null && items.TryGetValue(configID, out var item) && item.count > 0;
}
