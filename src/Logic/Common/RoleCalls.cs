using System.Reflection;
using Model;
using Mono;

namespace Common;

/// <summary>
/// The role and attribute operations the card rules call, in one place. Until the role's own operations are in place
/// these act on the role's fields directly.
/// </summary>
internal static class RoleCalls
{
    private static readonly FieldInfo _addLevel = typeof(Model.Attribute).GetField("_addLevel", BindingFlags.NonPublic | BindingFlags.Instance)!;

    public static void Heal(RoleInfo role, int amount, bool withTags)
    {
        if (role.hp <= 0 || amount <= 0)
        {
            return;
        }
        role.hp = Math.Min(role.maxHp, role.hp + amount);
    }

    public static int TakeDamage(RoleInfo role, int amount, bool flagA, bool flagB, bool flagC)
    {
        var range = ConfigTables.Instance.Constants.attackFloat;
        var r = Core.RandomHelper.RandomInt(range[0], range[1] + 1);
        amount = (int)Math.Round(amount * (double)r / SkillMath.Hundred, MidpointRounding.AwayFromZero);
        if (role.shield > 0)
        {
            var absorbed = Math.Min(role.shield, amount);
            role.shield -= absorbed;
            amount -= absorbed;
        }
        role.hp -= amount;
        if (role.hp > 0)
        {
            return amount;
        }
        role.hp = 0;
        return 0;
    }

    public static void AddCurrency(RoleInfo role, int n)
    {
        role.currency += n;
        role.totalCurrency += n;
    }

    public static void AddStatModifier(RoleInfo role, int n) => role._maxHpAdd1 += n;

    public static void SetStatModifier(RoleInfo role, int n) => role._maxHpAdd4 = n;

    public static Model.Attribute? GetAttribute(RoleInfo role, int attributeType) =>
        Array.Find(role.attributes, a => (int)a.attributeType == attributeType);

    public static int GetLevel(Model.Attribute attribute) => Math.Max(0, attribute.baseLevel + attribute.addLevel);

    public static void AddLevel(Model.Attribute attribute, int n) => _addLevel.SetValue(attribute, attribute.addLevel + n);

    /// <summary>The level a new levelled card gets: the current role's realm.</summary>
    public static int NextCardConfigID2() => RoleEventListener.Instance?.RoleInfo?.levelConfig?.levelID ?? 0;
}
