using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kordens.Desktop;

/// <summary>
/// Even code that was compiled ahead is linked at its first call, which makes the first seconds of a race several
/// times as slow as the rest. This has it linked in the background, while the player is still in the menu.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>The start has the machine to itself for this long.</summary>
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(3);

    public static void Begin() => new Thread(Run) { IsBackground = true, Name = nameof(CodeWarmUp) }.Start();

    private static void Run()
    {
        Thread.Sleep(Delay);
        Prepare(typeof(Runtime).Assembly);
        Prepare(typeof(KordensGame).Assembly);
    }

    private static void Prepare(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Declared)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
