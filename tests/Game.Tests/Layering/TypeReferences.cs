/*
 * Combines reflection, the raw instruction bytes and the portable debug file to tell which types a
 * type depends on and where types are written. SourceFiles and Named are independent entry points,
 * and both fold nested types into the outermost one, so a layering check can look up a type from
 * Named by its full name in the result of SourceFiles. Named walks the declarations and hands each
 * method body to CodeReferences, which steps through the instructions with the opcode table.
 * Nothing is cached between calls except that table.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Game.Tests.Layering;

/// <summary>
/// Reads a built assembly: the types each of its types names (in its signatures, its base types and the code of its
/// methods), and, from the assembly's debug file, the source folder each type is written in.
/// </summary>
public static class TypeReferences
{
    // The kind of the debug record that gives the source file of a type with no method bodies (an interface, an enum).
    private static readonly Guid TypeDocumentsKind = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    /// <summary>
    /// Keyed by the signed 16-bit opcode value, so two-byte opcodes have negative keys: FE 01 is
    /// 0xFE01, stored as -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>
    /// DeclaredOnly keeps inherited members out; they count for the base type, which is noted by
    /// itself.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The outermost type a type is nested in (itself when it is not nested): lambdas and state machines count as the type that wrote them.</summary>
    public static Type Outermost(Type type)
    {
        while (type.DeclaringType != null)
        {
            type = type.DeclaringType;
        }
        // A closed generic is reduced to its definition, so List<int> and List<string> become the
        // same set entry.
        return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
    }

    /// <summary>The source files of each top-level type of <paramref name="assembly"/>, read from its portable debug file.</summary>
    public static Dictionary<string, HashSet<string>> SourceFiles(Assembly assembly)
    {
        // The debug file must lie beside the assembly under the same base name, or the open below
        // throws.
        var pdb = Path.ChangeExtension(assembly.Location, ".pdb");
        using var pdbStream = File.OpenRead(pdb);
        using var provider = MetadataReaderProvider.FromPortablePdbStream(pdbStream);
        var debug = provider.GetMetadataReader();
        using var peStream = File.OpenRead(assembly.Location);
        using var pe = new System.Reflection.PortableExecutable.PEReader(peStream);
        var metadata = pe.GetMetadataReader();

        var files = new Dictionary<string, HashSet<string>>();
        void Add(TypeDefinitionHandle handle, DocumentHandle document)
        {
            if (document.IsNil)
            {
                return;
            }
            // Climbs to the outermost type because a nested type has no namespace of its own in
            // metadata; the key then matches Type.FullName of the top-level type.
            var outer = handle;
            while (!metadata.GetTypeDefinition(outer).GetDeclaringType().IsNil)
            {
                outer = metadata.GetTypeDefinition(outer).GetDeclaringType();
            }
            var definition = metadata.GetTypeDefinition(outer);
            var ns = metadata.GetString(definition.Namespace);
            var name = (ns.Length > 0 ? ns + "." : "") + metadata.GetString(definition.Name);
            if (!files.TryGetValue(name, out var set))
            {
                files[name] = set = [];
            }
            // Forward slashes let callers match folders with one pattern, whatever system the
            // build ran on.
            set.Add(debug.GetString(debug.GetDocument(document).Name).Replace('\\', '/'));
        }

        foreach (var typeHandle in metadata.TypeDefinitions)
        {
            foreach (var methodHandle in metadata.GetTypeDefinition(typeHandle).GetMethods())
            {
                // A method has the same row number in the assembly and in its debug file, so a
                // handle from one reader can be turned into a handle for the other.
                var info = debug.GetMethodDebugInformation(methodHandle.ToDebugInformationHandle());
                if (!info.Document.IsNil)
                {
                    Add(typeHandle, info.Document);
                }
                else
                {
                    // A method without one single document names its documents in its sequence
                    // points; the first point is enough here, and a method with no points adds
                    // nothing.
                    foreach (var point in info.GetSequencePoints())
                    {
                        Add(typeHandle, point.Document);
                        break;
                    }
                }
            }
        }
        foreach (var recordHandle in debug.CustomDebugInformation)
        {
            var record = debug.GetCustomDebugInformation(recordHandle);
            if (record.Parent.Kind != HandleKind.TypeDefinition || debug.GetGuid(record.Kind) != TypeDocumentsKind)
            {
                continue;
            }
            // The value is a run of compressed document row numbers with no count in front, so it
            // is read until used up: bytes 03 05 give rows 3 and 5.
            var blob = debug.GetBlobReader(record.Value);
            while (blob.RemainingBytes > 0)
            {
                Add((TypeDefinitionHandle)record.Parent, MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
            }
        }
        return files;
    }

    /// <summary>Every type <paramref name="type"/> and the types nested in it name, outermost types only, <paramref name="type"/> itself left out.</summary>
    public static HashSet<Type> Named(Type type)
    {
        var named = new HashSet<Type>();
        var seen = new HashSet<Type>();
        void Note(Type? t)
        {
            if (t == null || !seen.Add(t))
            {
                return;
            }
            // Arrays, references and pointers count as their element: Foo[] is noted as Foo.
            if (t.HasElementType)
            {
                Note(t.GetElementType());
                return;
            }
            if (t.IsGenericParameter)
            {
                return;
            }
            // Both halves of a closed generic count: List<Foo> notes Foo here and adds List<>
            // below.
            if (t.IsGenericType && !t.IsGenericTypeDefinition)
            {
                foreach (var argument in t.GetGenericArguments())
                {
                    Note(argument);
                }
            }
            named.Add(Outermost(t));
        }
        void Visit(Type t)
        {
            Note(t.BaseType);
            foreach (var face in t.GetInterfaces())
            {
                Note(face);
            }
            foreach (var field in t.GetFields(Declared))
            {
                Note(field.FieldType);
            }
            foreach (var property in t.GetProperties(Declared))
            {
                Note(property.PropertyType);
            }
            foreach (var e in t.GetEvents(Declared))
            {
                Note(e.EventHandlerType);
            }
            foreach (var method in t.GetMethods(Declared).Cast<MethodBase>().Concat(t.GetConstructors(Declared)))
            {
                if (method is MethodInfo info)
                {
                    Note(info.ReturnType);
                }
                foreach (var parameter in method.GetParameters())
                {
                    Note(parameter.ParameterType);
                }
                foreach (var used in CodeReferences(method))
                {
                    Note(used);
                }
            }
            // Closures and state machines are nested types, so without this step the code inside
            // lambdas, iterators and async methods would be missed.
            foreach (var nested in t.GetNestedTypes(Declared))
            {
                Visit(nested);
            }
        }
        Visit(type);
        // Removed only at the end, since members and nested types name the type again during the
        // walk.
        named.Remove(Outermost(type));
        return named;
    }

    // The types the method's code names: the types of the fields, methods and type tokens its instructions carry.
    private static IEnumerable<Type> CodeReferences(MethodBase method)
    {
        // Abstract and external methods have no body and so name nothing through code.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null)
        {
            yield break;
        }
        var module = method.Module;
        // Tokens inside generic code may refer to type parameters, which can be resolved only with
        // these arguments at hand.
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var i = 0; i < il.Length;)
        {
            // The prefix byte FE marks a two-byte opcode. The index must land exactly on the next
            // instruction each time, since one wrong operand size would make operand bytes read as
            // opcodes.
            var value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                case OperandType.InlineType:
                case OperandType.InlineTok:
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                    var token = BitConverter.ToInt32(il, i);
                    // Declared outside the try because C# allows no yield return in a try block
                    // that has a catch; a token that cannot be resolved is passed over.
                    MemberInfo? member;
                    try
                    {
                        member = module.ResolveMember(token, typeArguments, methodArguments);
                    }
                    catch (ArgumentException)
                    {
                        member = null;
                    }
                    if (member is Type t)
                    {
                        yield return t;
                    }
                    else if (member?.DeclaringType is { } owner)
                    {
                        yield return owner;
                        // A field's type can differ from its owner, so both are given; for a
                        // method only the owner is.
                        if (member is FieldInfo f)
                        {
                            yield return f.FieldType;
                        }
                    }
                    i += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch carries a target count and then four bytes per target: three
                    // targets take 4 + 4 * 3 = 16 bytes.
                    i += 4 + 4 * BitConverter.ToInt32(il, i);
                    break;
                default:
                    i += OperandSize(code.OperandType);
                    break;
            }
        }
    }

    /// <summary>
    /// Gives the operand's length in bytes for the kinds CodeReferences does not handle itself; the
    /// remaining kinds, such as long branches, strings and 32-bit numbers, take four.
    /// </summary>
    private static int OperandSize(OperandType type) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
