using System.Reflection;
using System.Runtime.CompilerServices;

namespace Checkers.Engine;

/// <summary>
/// Compiles the methods of the program's own assemblies on a background thread, so that the first frame of each page need not
/// stop to compile the code that it runs.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Starts with the given assembly and goes on to the program's own that it uses, which share the first part of its name: those
    /// of libraries would cost more memory than their first calls cost time.
    /// </summary>
    public static void Start(Assembly first) =>
        new Thread(() => Compile(first)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Precompiler" }.Start();

    private static void Compile(Assembly first)
    {
        var family = first.GetName().Name?.Split('.')[0] + ".";
        HashSet<string> seen = [];
        Queue<Assembly> waiting = new([first]);
        while (waiting.TryDequeue(out var assembly))
        {
            if (!seen.Add(assembly.FullName ?? "") || assembly != first && assembly.GetName().Name?.StartsWith(family) != true)
                continue;

            foreach (var type in Types(assembly))
                CompileMethods(type);
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (Load(name) is { } used)
                    waiting.Enqueue(used);
            }
        }
    }

    private static void CompileMethods(Type type)
    {
        if (type.ContainsGenericParameters)
            return;

        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException
                or MissingMethodException or InvalidOperationException or NotSupportedException)
            {
                // Such a method compiles when it is first called, as every method would without this.
            }
        }
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static Assembly? Load(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception error) when (error is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }
}
