/*
 * Searches the game's assemblies by reflection for static fields that can be reassigned, and fails
 * with the full name of each one found.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tazmorin.Tests.Architecture;

/// <summary>Two games in one process must share nothing: game code keeps no state in mutable static fields.</summary>
public class StaticStateTests
{
    /// <summary>
    /// One type from each assembly stands for the whole of it; a new game assembly is not checked
    /// until it is listed here.
    /// </summary>
    static readonly Assembly[] GameAssemblies =
    [
        typeof(Engine.Scene.Stage).Assembly,
        typeof(Platform.UI.SimpleNavigation).Assembly,
        typeof(Game.Core.GameSaves).Assembly,
        typeof(Design.GameEntry).Assembly,
    ];

    [Fact]
    public void NoTypeHoldsAMutableStaticField()
    {
        // Constants, readonly fields, thread-static fields and compiler-generated members, such as
        // cached lambdas, are let through.
        var offenders = GameAssemblies
            .SelectMany(static a => a.GetTypes())
            .Where(static t => !t.IsDefined(typeof(CompilerGeneratedAttribute), false))
            .SelectMany(static t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(static f => !f.IsLiteral && !f.IsInitOnly && !f.IsDefined(typeof(CompilerGeneratedAttribute), false) && !f.IsDefined(typeof(ThreadStaticAttribute), false))
                .Select(f => $"{t.FullName}.{f.Name}"))
            .ToList();
        Assert.Empty(offenders);
    }
}
