/*
 * Pairs a config id with a count that ItemInventory changes in place and may leave at zero.
 */
namespace Model;

/// <summary>One inventory entry.</summary>
public class Item : DataBasic
{
    public bool isInUse;
    public int configID;
    public int count;

    public Item()
    {
    }

    public Item(int configID, int count)
    {
        this.configID = configID;
        this.count = count;
    }
}
