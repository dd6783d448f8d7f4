using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Explore;

/// <summary>Steps of resolving and keeping table cards on the headless exploration screen.</summary>
internal static class KeepWorld
{
    public const int FrameLimit = 900;

    public static Card CardOf(int configId) => new(ConfigTables.Instance.GetConfig<CardConfig>(configId)!);

    /// <summary>Runs frames until the table card has faded in and it and its buttons have come to rest.</summary>
    public static void UntilSettled(ExploreWorld world, CardSlotController holder) =>
        world.World.RunUntil(() => holder.CardView is { Component: { } face } view && !face.IsTweening() && !holder.Component!.IsTweening()
            && view.LinkedItems.All(w => w.Component is not { } button || !button.IsTweening()), FrameLimit);

    /// <summary>Puts <paramref name="card"/> on the table and waits until its holder shows it.</summary>
    public static CardSlotController OnTable(ExploreWorld world, Card card)
    {
        world.Await(world.Screen.PlaceTableCardAsync(card));
        var holder = world.Screen.CardSlotController!;
        Assert.Same(card, holder.Card);
        Assert.NotNull(holder.CardView);
        return holder;
    }

    /// <summary>Resolves the holder's card and steps until its flow has ended.</summary>
    public static void Resolve(ExploreWorld world, CardSlotController holder, bool fought)
    {
        var task = holder.ResolveCardAsync(fought);
        world.World.RunUntil(() => task.IsCompleted, FrameLimit);
        Assert.True(task.IsCompleted, "the resolution did not end");
    }

    /// <summary>Runs <paramref name="task"/> to its end, then the frames the table needs to move on.</summary>
    public static void Finish(ExploreWorld world, CTask task)
    {
        world.Await(task);
        world.World.RunUntil(() => world.Screen.CardSlotController == null, FrameLimit);
    }

    /// <summary>
    /// Plays a card met on the table with its first option (a touch when it has none) through the option event, declines
    /// a make-friends offer, closes the stories it tells, and waits until the table is empty.
    /// </summary>
    public static void SettleMetCard(ExploreWorld world, Card card, int taken = 0)
    {
        world.World.RunUntil(() => world.Screen.TableCard == card, FrameLimit);
        Assert.Same(card, world.Screen.TableCard);
        var options = CardView.OptionsFor(card).ToList();
        if (options.Count == 0)
        {
            world.Screen.OnTableTapped();
        }
        else
        {
            EventManager.Instance.Dispatch(CardView.ActionEvent, new DefaultIntEventArgs { param1 = (int)options[0].Kind });
        }
        for (var frame = 0; frame < FrameLimit && (world.Screen.CardSlotController != null || world.Screen.TableBusy); frame++)
        {
            Popup<ADMakeFriendsPanel>(world)?.Decline();
            foreach (var story in world.Screen.children.Values.OfType<DialoguePanel>().Where(d => !d.IsDisposed).ToList())
            {
                story.Close();
            }
            world.Frames(1);
        }
        Assert.True(world.Screen.CardSlotController == null,
            $"card {card.configID} (the {taken}th taken) stayed on the table; advances {world.Screen.Advances}, errors: {string.Join(" | ", world.World.Errors)}");
    }

    /// <summary>The open pop-up of type <typeparamref name="T"/>, or null.</summary>
    public static T? Popup<T>(ExploreWorld world) where T : UIPanel =>
        world.Manager.GetComponent<T>() is { IsDisposed: false } panel && panel.GetHostWindow() is { IsShowing: true, IsHiding: false } ? panel : null;

    /// <summary>The listener heard every event of <paramref name="type"/> while <paramref name="act"/> ran.</summary>
    public static List<CustomEventArgs?> Heard(CustomEventType type, Action act)
    {
        var heard = new List<CustomEventArgs?>();
        CustomEventHandler handler = heard.Add;
        EventManager.Instance.AddEventListener(type, handler);
        try
        {
            act();
        }
        finally
        {
            EventManager.Instance.RemoveEventListener(type, handler);
        }
        return heard;
    }
}
