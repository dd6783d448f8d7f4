using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>Steps of resolving and keeping table cards on the headless exploration screen.</summary>
internal static class KeepWorld
{
    public const int FrameLimit = 900;

    public static Card CardOf(int configId) => new(ConfigTables.Instance.GetConfig<CardConfig>(configId)!);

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
