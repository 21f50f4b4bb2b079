using System.Reflection;

namespace Pilamo.Inventory;

/// <summary>The game's component types, found in its assembly.</summary>
internal static class GameTypes
{
    public static IEnumerable<Type> Components()
    {
        var game = typeof(Level).Assembly;
        return game.GetTypes()
            .Where(type => !type.IsAbstract && !type.IsGenericTypeDefinition && !IsCompilerMade(type))
            .Where(type => type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(StateBehaviour)))
            .OrderBy(DisplayName, StringComparer.Ordinal);
    }

    /// <summary>Types in the game's own namespace go by their name; others, and nested ones, carry what sets them apart.</summary>
    public static string DisplayName(Type type)
    {
        var name = type.IsNested ? $"{type.DeclaringType!.Name}.{type.Name}" : type.Name;
        var space = type.Namespace ?? "";
        return space == "Pilamo" || type.IsNested ? name : $"{space["Pilamo.".Length..]}.{name}";
    }

    public static bool IsSingleton(Type type)
    {
        for (var at = type.BaseType; at is not null; at = at.BaseType)
        {
            if (at.IsGenericType && at.GetGenericTypeDefinition().Name.StartsWith("Singleton`", StringComparison.Ordinal)) return true;
        }

        return false;
    }

    private static bool IsCompilerMade(Type type) => type.Name.Contains('<') || type.GetCustomAttribute<System.Runtime.CompilerServices.CompilerGeneratedAttribute>() is not null;
}
