/*
 * Gathers types into one set by reflection first and by decoding IL second. Of passes signatures
 * to its local functions Name and NameMember, then gives each method body to BodyMembers, which
 * walks the instructions and has Resolve turn their tokens into members; these go back through
 * NameMember into the same set. Nested types are not entered, so a caller has to ask for them
 * separately.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Reflection.Emit;

namespace Game.Tests.Minigames;

/// <summary>
/// Every type one type names: its base and interfaces, its members' signatures, its attributes, its methods' locals
/// and whatever their bodies call, read, create or cast to (read from the IL, so a use inside a body counts too).
/// </summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the base type, which is itself named; NonPublic
    /// brings in private ones.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                          BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value, which makes two-byte opcodes negative: ceq, bytes FE 01,
    /// is stored under -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null))
        .ToDictionary(o => o.Value);

    /// <summary>
    /// The result may hold the type itself, since naming a method also names its declaring type.
    /// </summary>
    public static IEnumerable<Type> Of(Type type)
    {
        var named = new HashSet<Type>();
        void Name(Type t)
        {
            // A failed Add ends the recursion, so a type such as Foo : IComparable<Foo> does not
            // loop.
            if (t == null || t.IsGenericParameter || !named.Add(t)) return;
            if (t.HasElementType) Name(t.GetElementType());
            // List<Foo> adds List<Foo>, List<> and Foo, so an argument counts as a use even when
            // nothing else mentions it.
            if (t.IsGenericType && !t.IsGenericTypeDefinition)
            {
                Name(t.GetGenericTypeDefinition());
                foreach (var argument in t.GetGenericArguments()) Name(argument);
            }
        }
        void NameMember(MemberInfo member)
        {
            switch (member)
            {
                case Type t: Name(t); break;
                case FieldInfo f: Name(f.DeclaringType); Name(f.FieldType); break;
                case MethodBase m:
                    Name(m.DeclaringType);
                    // Constructors are MethodBase too but have no return type.
                    if (m is MethodInfo mi) Name(mi.ReturnType);
                    foreach (var p in m.GetParameters()) Name(p.ParameterType);
                    // A call like GetComponent<Foo>() may show Foo only here, in neither its
                    // parameters nor its declaring type.
                    if (m.IsGenericMethod) foreach (var a in m.GetGenericArguments()) Name(a);
                    break;
            }
        }

        Name(type.BaseType);
        foreach (var i in type.GetInterfaces()) Name(i);
        foreach (var a in type.CustomAttributes) Name(a.AttributeType);
        foreach (var f in type.GetFields(Declared)) Name(f.FieldType);
        foreach (var p in type.GetProperties(Declared)) Name(p.PropertyType);
        foreach (var e in type.GetEvents(Declared)) Name(e.EventHandlerType);
        // GetMethods leaves out constructors, so they are joined on; the Static flag brings in the
        // static constructor with its field initialisers.
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            NameMember(method);
            foreach (var a in method.CustomAttributes) Name(a.AttributeType);
            var body = method.GetMethodBody();
            // Abstract and extern methods have no IL to read.
            if (body == null) continue;
            foreach (var local in body.LocalVariables) Name(local.LocalType);
            foreach (var member in BodyMembers(method, body.GetILAsByteArray())) NameMember(member);
        }
        return named;
    }

    private static IEnumerable<MemberInfo> BodyMembers(MethodBase method, byte[] il)
    {
        // Tokens inside generic code refer to type parameters by position and need these arrays to
        // resolve. The IsGenericMethod test also keeps constructors away from GetGenericArguments,
        // which throws for them.
        var typeArguments = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            // Each pass must advance by exactly the opcode and its operand; one wrong size and
            // operand bytes would be read as opcodes from there on.
            short value = il[at++];
            // FE announces a two-byte opcode; the unchecked cast wraps it to the negative key used
            // in the table.
            if (value == 0xFE) value = unchecked((short)(0xFE00 | il[at++]));
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    // The operand is a four-byte metadata token. InlineTok, used by typeof, may
                    // stand for a type, a field or a method.
                    var member = Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                    if (member != null) yield return member;
                    at += 4;
                    break;
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar: at += 1; break;
                case OperandType.InlineVar: at += 2; break;
                case OperandType.InlineI8:
                case OperandType.InlineR: at += 8; break;
                // A switch holds a count and then that many four-byte offsets: three targets take
                // 4 + 12 = 16 bytes.
                case OperandType.InlineSwitch: at += 4 + 4 * BitConverter.ToInt32(il, at); break;
                // Long branches, 32-bit integers, short floats, and string and signature tokens
                // all take four bytes.
                default: at += 4; break;
            }
        }
    }

    /// <summary>
    /// Null for a token that cannot be resolved lets BodyMembers step over it and go on with the
    /// rest of the body.
    /// </summary>
    private static MemberInfo Resolve(Module module, int token, Type[] typeArguments, Type[] methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            // A member of an open generic seen outside its context: its declaring type is still worth naming.
            return null;
        }
    }
}
