using Core;

namespace Model;

public partial class Card
{
    /// <summary>
    /// Re-binds every card of a loaded list. A card whose rows are gone (removed by an update) is dropped with a log line
    /// naming it, so the rest of the run still loads.
    /// </summary>
    /// <returns>The number of cards dropped.</returns>
    public static int RebindAll(List<Card>? cards, string listName)
    {
        if (cards == null)
        {
            return 0;
        }
        var dropped = 0;
        for (var i = cards.Count - 1; i >= 0; i--)
        {
            var card = cards[i];
            card.Rebind();
            if (card.IsBound)
            {
                continue;
            }
            LogHelper.Trace($"Dropped saved card {card.guid} from {listName}: its row is missing (card {card.configID}, enemy {card.enemyConfigID}, companion {card.mateConfigID}, pet {card.petConfigID})");
            cards.RemoveAt(i);
            dropped++;
        }
        return dropped;
    }

    /// <summary>Drops the tags whose row is gone, naming each in the log.</summary>
    private void DropUnboundTags()
    {
        for (var i = tags.Count - 1; i >= 0; i--)
        {
            if (tags[i].tagConfig != null)
            {
                continue;
            }
            LogHelper.Trace($"Dropped tag {tags[i].tagConfigID} of saved card {guid}: its row is missing");
            tags.RemoveAt(i);
        }
    }
}
