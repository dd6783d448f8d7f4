using System.Reflection;
using Core;
using Model;

namespace Tags;

/// <summary>
/// The role and attribute operations the tag rules call, in one place. Until the role's own operations are in place
/// these change the role's fields directly.
/// </summary>
internal static class RoleValues
{
    private static readonly FieldInfo _addLevel = typeof(Model.Attribute).GetField("_addLevel", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>Moves an attribute's bonus level; not clamped here, the level read back is.</summary>
    public static void AddLevel(Model.Attribute attribute, int n)
    {
        _addLevel.SetValue(attribute, attribute.addLevel + n);
        EventManager.Instance.Dispatch(CustomEventType.UpdateAttribute, null);
    }

    /// <summary>Adds to the role's maximum-hp modifier of techniques and tags.</summary>
    public static void AddStatModifier(RoleInfo role, int n) => role._maxHpAdd1 += n;

    /// <summary>Calls <paramref name="change"/> for every attribute of <paramref name="role"/> of that type, in array order.</summary>
    public static void ForEachOfType(RoleInfo role, int attributeType, Action<Model.Attribute> change)
    {
        foreach (var attribute in role.attributes)
        {
            if ((int)attribute.attributeType == attributeType)
            {
                change(attribute);
            }
        }
    }
}
