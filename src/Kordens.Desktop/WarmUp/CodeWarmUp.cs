using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kordens.Desktop.WarmUp;

/// <summary>
/// Even code that was compiled ahead is linked at its first call, which makes the first seconds of a race several
/// times as slow as the rest. This has it linked in the background, while the player is still in the menu. The
/// reading of content files is readied at once, as the start itself reads them.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>How far into the library's own code the calls of generic code over the game's values are followed.</summary>
    private const int GenericDepth = 4;

    /// <summary>
    /// The loading screen draws with these from its first frames, and the menu behind it clips and colours with them:
    /// their generic code over values is compiled at once, not in the frame that first needs it.
    /// </summary>
    private static readonly Type[] DrawnFirst = [typeof(Batch), typeof(RichText)];

    /// <summary>
    /// The code that only a race runs. The rest runs in the loading steps and the menu's first preparation, behind
    /// the spinner, so its generic code over values is compiled before the delay, not in the frame that first needs it.
    /// </summary>
    private static readonly string[] RaceOnly =
    [
        "Kordens.Game.Match",
        "Kordens.Game.MatchUi",
        "Kordens.Game.Traps",
        "Kordens.Engine.Physics",
    ];

    /// <summary>The rest of the start has the machine to itself for this long.</summary>
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(3);

    /// <param name="content">Read from another thread.</param>
    public static void Begin(IContent content) =>
        new Thread(() => Run(content)) { IsBackground = true, Name = nameof(CodeWarmUp) }.Start();

    private static void Run(IContent content)
    {
        try
        {
            ContentReaders.Prepare(content);
        }
        catch (Exception)
        {
            // Only speed is lost: the first reading of such a file reports what is wrong with it.
        }
        PrepareGenericCalls(DrawnFirst);
        HashSet<Assembly> own = [typeof(Runtime).Assembly, typeof(KordensGame).Assembly];
        PrepareGenericCalls(
            own.SelectMany(assembly => assembly.GetTypes()).Where(type => !RaceOnly.Contains(type.Namespace))
        );
        Thread.Sleep(Delay);
        foreach (var assembly in own)
            Prepare(assembly, own);
    }

    /// <summary>
    /// A method that can't be linked ahead is left to its first call. An exception on this thread would end the whole
    /// game, for nothing more than speed.
    /// </summary>
    private static void Prepare(Assembly assembly, IReadOnlySet<Assembly> own)
    {
        var generic = new Dictionary<MethodBase, int>();
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(Declared))
            {
                try
                {
                    if (method.ContainsGenericParameters || method.GetMethodBody() is null)
                        continue;
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    GenericCalls.Collect(method, GenericDepth, generic);
                }
                catch (Exception)
                {
                    // Linked at its first call instead.
                }
            }

            // Their own code is linked at their first call, which may run the type's static constructor; only the
            // generic code that they call, such as the lists and tables that fields start with, is compiled ahead.
            CollectGenericCalls(type.GetConstructors(Declared), generic);
        }

        try
        {
            GenericCalls.CollectOverrides(own, GenericDepth, generic);
        }
        catch (Exception)
        {
            // What they reach is compiled at its first call instead.
        }

        PrepareFound(generic);
    }

    private static void PrepareGenericCalls(IEnumerable<Type> types)
    {
        var generic = new Dictionary<MethodBase, int>();
        foreach (var type in types)
            CollectGenericCalls(type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)), generic);
        PrepareFound(generic);
    }

    private static void CollectGenericCalls(IEnumerable<MethodBase> callers, Dictionary<MethodBase, int> generic)
    {
        foreach (var caller in callers)
        {
            try
            {
                if (!caller.ContainsGenericParameters)
                    GenericCalls.Collect(caller, GenericDepth, generic);
            }
            catch (Exception)
            {
                // Compiled at their first call instead.
            }
        }
    }

    private static void PrepareFound(Dictionary<MethodBase, int> generic)
    {
        foreach (var method in generic.Keys)
        {
            // An abstract one is only what a call names; what it reaches was added beside it.
            if (method.IsAbstract)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, GenericCalls.Instantiation(method));
            }
            catch (Exception)
            {
                // Compiled at its first call instead.
            }
        }
    }
}
