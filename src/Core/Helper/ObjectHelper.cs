/*
 * Exchanges two variables in place through their references, using a tuple assignment.
 */
namespace Core;

public static class ObjectHelper
{
    public static void Swap<T>(ref T t1, ref T t2) => (t1, t2) = (t2, t1);
}
