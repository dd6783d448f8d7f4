namespace Core;

/// <summary>The marked lifecycle methods of one registered entity, and the calls that run them.</summary>
public class TypeSystem
{
    private IReadOnlyList<CustomMethod> _allCustomMethod;
    private Entity? _entity;
    private LifecycleMethod[]?[]? _update;

    public TypeSystem(Entity entity)
    {
        var methods = LifecycleMethods.Of(entity.GetType());
        _allCustomMethod = methods.Marks;
        _entity = entity;
        _update = methods.ByKind;
    }

    public Entity? Entity => _entity;

    public IReadOnlyList<CustomMethod> AllCustomMethod => _allCustomMethod;

    /// <summary>
    /// Runs every method of <paramref name="type"/> whose parameters match <paramref name="data"/>; a method that
    /// throws is reported and the next one runs. An <c>Awake</c> that finds no matching method is reported too.
    /// </summary>
    public void Dispatch(CustomMethodType type, object?[]? data = null)
    {
        var entity = _entity;
        if (entity == null)
        {
            return;
        }
        var list = _update?[(int)type];
        if (list == null)
        {
            if (type == CustomMethodType.Awake && data is { Length: > 0 })
            {
                ReportNoAwake(entity, data);
            }
            return;
        }
        var matched = false;
        for (var i = 0; i < list.Length; i++)
        {
            var method = list[i];
            if (!method.IsParamMatch(data))
            {
                continue;
            }
            matched = true;
            try
            {
                method.Invoke(entity, data);
            }
            catch (Exception e)
            {
                LogHelper.Error(string.Format("{0}的{1}方法发生错误", entity.GetType().FullName, type), e);
            }
        }
        if (!matched && type == CustomMethodType.Awake)
        {
            ReportNoAwake(entity, data);
        }
    }

    internal bool Has(CustomMethodType type) => _update?[(int)type] != null;

    public void Dispose()
    {
        _update = null;
        _entity = null;
    }

    private static void ReportNoAwake(Entity entity, object?[]? data)
    {
        var arguments = data == null ? "" : string.Join(", ", Array.ConvertAll(data, a => a?.GetType().FullName ?? "null"));
        LogHelper.Error($"{entity.GetType().FullName} has no Awake method taking ({arguments})");
    }
}
