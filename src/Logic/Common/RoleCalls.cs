using Model;

namespace Common;

/// <summary>The role and attribute operations the card rules call, in one place.</summary>
internal static class RoleCalls
{
    public static void Heal(RoleInfo role, int amount, bool withTags) => role.Heal(amount, withTags);

    public static int TakeDamage(RoleInfo role, int amount, bool flagA, bool flagB, bool flagC) =>
        role.TakeDamage(amount, flagA, flagB, flagC);

    public static void AddCurrency(RoleInfo role, int n) => role.AddCurrency(n);

    public static void AddStatModifier(RoleInfo role, int n) => role.AddStatModifier(n);

    public static void SetStatModifier(RoleInfo role, int n) => role.SetStatModifier(n);

    public static Model.Attribute? GetAttribute(RoleInfo role, int attributeType) => role.GetAttribute(attributeType);

    public static int GetLevel(Model.Attribute attribute) => attribute.GetLevel();

    public static void AddLevel(Model.Attribute attribute, int n) => attribute.AddLevel(n);

    /// <summary>The level a new levelled card gets from the game data root; 0 (so level 1) when there is none.</summary>
    public static int NextCardConfigID2() => GameDataRoot.Instance?.NextCardConfigID2() ?? 0;
}
