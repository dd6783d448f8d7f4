using System.Runtime.Loader;
using Bootstrap;
using Core;
using Model;
using Mono;

namespace Game.Tests;

/// <summary>
/// The game tests of a collection play in its load of the game, with the values handed to them carried into that
/// load: a value of the default load would reach the state another collection plays with at the same time.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class OwnLoadTests
{
    private static AssemblyLoadContext? LoadOf(Type type) => AssemblyLoadContext.GetLoadContext(type.Assembly);

    [Fact]
    public void A_game_test_and_the_game_it_plays_are_the_collections_own_load()
    {
        // The load was made by the framework of the default load, so it is of that load's type, not of this one's.
        var load = LoadOf(typeof(OwnLoadTests))!;
        Assert.NotSame(AssemblyLoadContext.Default, load);
        Assert.Equal(GameCollection.Name, load.Name);
        Assert.Same(load, LoadOf(typeof(GameRoot)));
        Assert.Same(load, LoadOf(typeof(RoleInfo)));
    }

    [Fact]
    public void A_module_named_in_a_load_of_its_own_is_that_loads_module()
    {
        Assert.Same(typeof(GameRoot), ReflectionHelper.GetDllType(typeof(GameRoot).Assembly.GetName().Name!, typeof(GameRoot).FullName!));
    }

    public static TheoryData<object> Values() => new()
    {
        CardType.Weapon,
        typeof(RoleInfo),
        new[] { CardType.Pill, CardType.Pet },
        new ConfigField(typeof(CardConfig), "ID"),
        (Func<CardType>)(() => CardType.Technique),
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_handed_to_a_game_test_is_of_its_load(object value)
    {
        var load = LoadOf(typeof(OwnLoadTests));
        Type[] types = value switch
        {
            Type type => [type],
            ConfigField field => [field.GetType(), field.RowType],
            CardType[] kinds => [kinds.GetType().GetElementType()!, kinds[1].GetType()],
            Func<CardType> made => [made.GetType().GenericTypeArguments[0], made().GetType(), made.Method.DeclaringType!],
            _ => [value.GetType()],
        };
        Assert.All(types, t => Assert.Same(load, LoadOf(t)));
    }
}
