using System.Reflection;

namespace Core;

/// <summary>One marked lifecycle method of an entity type, with a direct call for the common parameterless form.</summary>
internal sealed class LifecycleMethod
{
    private static readonly MethodInfo WrapInstanceMethod = typeof(LifecycleMethod).GetMethod(nameof(WrapInstance), BindingFlags.NonPublic | BindingFlags.Static)!;

    private readonly Action<Entity>? _direct;

    public LifecycleMethod(MethodInfo method)
    {
        Method = method;
        Parameters = Array.ConvertAll(method.GetParameters(), p => p.ParameterType);
        if (Parameters.Length == 0 && method.ReturnType == typeof(void) && !method.ContainsGenericParameters)
        {
            _direct = method.IsStatic
                ? WrapStatic(method.CreateDelegate<Action>())
                : (Action<Entity>)WrapInstanceMethod.MakeGenericMethod(method.DeclaringType!).Invoke(null, [method])!;
        }
    }

    public MethodInfo Method { get; }

    public Type[] Parameters { get; }

    /// <summary>
    /// Whether <paramref name="data"/> may be passed: no arguments only for no parameters; otherwise one argument per
    /// parameter, each null, of exactly the parameter's type, or of a non-primitive type for an object parameter.
    /// </summary>
    public bool IsParamMatch(object?[]? data)
    {
        if (data == null)
        {
            return Parameters.Length == 0;
        }
        if (data.Length != Parameters.Length)
        {
            return false;
        }
        for (var i = 0; i < data.Length; i++)
        {
            var argument = data[i];
            if (argument == null)
            {
                continue;
            }
            var type = argument.GetType();
            if (type == Parameters[i])
            {
                continue;
            }
            if (Parameters[i] == typeof(object) && !type.IsPrimitive)
            {
                continue;
            }
            return false;
        }
        return true;
    }

    public void Invoke(Entity entity, object?[]? data)
    {
        if (_direct != null)
        {
            _direct(entity);
            return;
        }
        Method.Invoke(Method.IsStatic ? null : entity, BindingFlags.DoNotWrapExceptions, null, data ?? [], null);
    }

    private static Action<Entity> WrapInstance<T>(MethodInfo method) where T : Entity
    {
        var call = method.CreateDelegate<Action<T>>();
        return entity => call((T)entity);
    }

    private static Action<Entity> WrapStatic(Action call) => _ => call();
}
