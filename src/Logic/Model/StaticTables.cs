using Core;

namespace Model;

/// <summary>Fixed name data, and the generated names of roles, enemies and companions.</summary>
public static partial class StaticTables
{
    public static readonly string[] Surnames = ["李", "王", "张", "刘", "陈", "杨", "赵", "周", "林", "萧", "云", "叶"];
    public static readonly string[] GivenNames0 = ["长风", "青云", "玄明", "子墨", "天行", "凌霄", "无极", "道远"];
    public static readonly string[] GivenNames1 = ["若雪", "清影", "婉儿", "紫烟", "灵溪", "月华", "素心", "云裳"];

    /// <summary>A surname and a given name of the sex chosen by <paramref name="flag"/> (0 or not 0).</summary>
    public static string GenerateName(int flag)
    {
        var given = flag == 0 ? GivenNames0 : GivenNames1;
        var surname = Surnames[RandomHelper.RandomInt(0, Surnames.Length)];
        return surname + given[RandomHelper.RandomInt(0, given.Length)];
    }
}
