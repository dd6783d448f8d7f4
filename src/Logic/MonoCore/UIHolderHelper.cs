namespace Mono;

/// <summary>Takes a scene object back out of the UI graph that showed it.</summary>
public static class UIHolderHelper
{
    /// <summary>Detaches the holder's object, disposes the holder and, when <paramref name="recycle"/> is set, gives the object back to the scene pool.</summary>
    public static void Release(UiObjectHolder? holder, bool recycle)
    {
        if (holder == null)
        {
            return;
        }
        var obj = holder.Detach();
        holder.Dispose();
        if (recycle)
        {
            SceneObjectPool.Instance.Recycle(obj);
        }
    }
}
