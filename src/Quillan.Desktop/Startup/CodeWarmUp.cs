using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Quillan.Desktop;

/// <summary>
/// Compiles the game's own code on a low-priority worker while the player is still at the logo and the login, so that the
/// first kill, the first finished task and the first story do not stop a fight for the compiler. Besides each method with
/// a body, the generic methods it calls with type arguments of its own (a dictionary of the game's rows, a query over
/// them) are compiled too, and theirs in turn, a few calls deep. A method the game reaches before the worker does is
/// compiled where it is called, as it would be without this.
/// </summary>
static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>How far into the calls of generic code the worker follows: the library's own helpers lie deeper.</summary>
    const int GenericDepth = 3;

    static readonly Dictionary<short, OperandType> operands = ReadOpCodes();

    public static Thread Start(params Assembly[] assemblies)
    {
        var worker = new Thread(() => PrepareQuietly(assemblies))
        {
            Name = "code warm-up",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
        return worker;
    }

    static void PrepareQuietly(Assembly[] assemblies)
    {
        try
        {
            Prepare(assemblies.SelectMany(Types));
        }
        catch (Exception)
        {
            // The warm-up only saves time, and runs beside the game with no host of its own to report to: what it did not
            // reach is compiled when first called.
        }
    }

    /// <summary>
    /// Compiles the types' methods and constructors with a body, and the generic code they call; returns how many.
    /// </summary>
    public static int Prepare(IEnumerable<Type> types)
    {
        var seen = new HashSet<MethodBase>();
        var pending = new Queue<(MethodBase Method, int Depth)>();
        foreach (var type in types)
            if (!type.ContainsGenericParameters)
            {
                foreach (var method in Bodies(type))
                    if (seen.Add(method))
                        pending.Enqueue((method, 0));
                foreach (var held in HeldValueLists(type))
                foreach (var method in Bodies(held))
                    if (seen.Add(method))
                        pending.Enqueue((method, 1));
            }
        var prepared = 0;
        while (pending.TryDequeue(out var next))
        {
            if (!TryPrepare(next.Method))
                continue;
            prepared++;
            if (next.Depth < GenericDepth)
                foreach (var callee in GenericCallees(next.Method))
                    if (seen.Add(callee))
                        pending.Enqueue((callee, next.Depth + 1));
        }
        return prepared;
    }

    /// <summary>
    /// The lists of numbers, points or other values that a type's fields and properties hold: a copy of a component fills
    /// its own such lists through reflection, where no call in the code names the list's methods, and each kind of value
    /// has list code of its own.
    /// </summary>
    static IEnumerable<Type> HeldValueLists(Type type) =>
        type.GetFields(Declared)
            .Select(field => field.FieldType)
            .Concat(type.GetProperties(Declared).Select(property => property.PropertyType))
            .Where(held => held.IsConstructedGenericType && held.GetGenericTypeDefinition() == typeof(List<>))
            .Where(held => held.GenericTypeArguments[0].IsValueType)
            .Distinct();

    static IEnumerable<MethodBase> Bodies(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(HasBody);

    static bool HasBody(MethodBase method) => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null;

    static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }

    static bool TryPrepare(MethodBase method)
    {
        try
        {
            AskEntryPoint(method);
            if (method.DeclaringType is { IsGenericType: true } type || method.IsGenericMethod)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, Instantiation(method));
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        // The warm-up only saves time: a method the runtime will not compile ahead, for whatever reason, is compiled on its
        // first call as before, and the worker goes on with the rest.
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// A virtual method (an iterator's steps, a handler called through its interface, a list's members reached through the
    /// list's interfaces) is left uncompiled by the runtime's prepare call alone until its entry point has been asked for.
    /// </summary>
    static void AskEntryPoint(MethodBase method)
    {
        if (!method.IsVirtual)
            return;
        try
        {
            _ = method.MethodHandle.GetFunctionPointer();
        }
        catch (Exception)
        {
            // Code shared by the lists of all kinds of objects has no entry point of one list's own: it is prepared as before.
        }
    }

    static RuntimeTypeHandle[] Instantiation(MethodBase method)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        return [.. typeArguments.Concat(methodArguments).Select(argument => argument.TypeHandle)];
    }

    /// <summary>The closed generic methods and constructors that a method's body calls.</summary>
    static IEnumerable<MethodBase> GenericCallees(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            return [];
        var found = new List<MethodBase>();
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length; )
        {
            short code = il[at++];
            if (code == 0xFE && at < il.Length)
                code = (short)(0xFE00 | il[at++]);
            if (!operands.TryGetValue(code, out var operand))
                break;
            if (operand == OperandType.InlineMethod && at + 4 <= il.Length)
                AddCallee(found, method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments);
            at += OperandSize(operand, il, at);
        }
        return found;
    }

    static void AddCallee(List<MethodBase> found, Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            if (
                module.ResolveMethod(token, typeArguments, methodArguments) is { } callee
                && (callee.IsGenericMethod || callee.DeclaringType is { IsGenericType: true })
                && HasBody(callee)
            )
                found.Add(callee);
        }
        catch (Exception)
        {
            // A call the reflection reader cannot resolve is left to be compiled when it is made.
        }
    }

    static int OperandSize(OperandType operand, byte[] il, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };

    static Dictionary<short, OperandType> ReadOpCodes() =>
        typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value, code => code.OperandType);
}
