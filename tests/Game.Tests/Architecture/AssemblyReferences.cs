/*
 * Builds the set of types each type of a compiled assembly uses, from the metadata and IL on disk.
 * Read opens the file and runs Collect, which walks the type definitions and hands what it meets
 * to AddType, AddMember or AddBody. Plain type handles are recorded directly, while signatures are
 * decoded through the nested Provider, whose callbacks record as a side effect. Provider.From is
 * shared state: Collect must set it before it decodes a type's signatures, or their uses are
 * booked to the wrong type.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Vantorelle.Game.Tests.Architecture;

/// <summary>
/// Every type an assembly's types use, read from its metadata without loading it: base types,
/// interfaces, fields, properties, events, signatures, attributes, generic constraints and method
/// bodies (each instruction's type, method or field token, and the locals). A nested or
/// compiler-made type counts as its outermost declaring type; constants are not uses, since the
/// compiler copies their values in.
/// </summary>
internal sealed class AssemblyReferences
{
    /// <summary>One use: the using type (full name), the used type (full name), the used type's assembly.</summary>
    public readonly record struct Use(string From, string To, string ToAssembly);

    /// <summary>
    /// Operand layout by opcode value, gathered by reflection so AddBody knows how many bytes
    /// follow each instruction. Two-byte opcodes have negative keys, because OpCode.Value is a
    /// short: ceq is 0xFE01, stored as -511.
    /// </summary>
    private static readonly Dictionary<short, OperandType> OperandTypes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value, o => o.OperandType);

    private readonly List<string> _types = new();
    private readonly HashSet<Use> _uses = new();
    /// <summary>
    /// Points into memory owned by the PEReader in Read, so it must not be used once Read has
    /// returned; what outlives that call is plain strings.
    /// </summary>
    private readonly MetadataReader _md;
    private readonly string _self;

    /// <summary>The assembly's own name.</summary>
    public string AssemblyName { get; }

    /// <summary>The full names of the assembly's own top-level types.</summary>
    public IReadOnlyList<string> Types => _types;

    /// <summary>Every (using type, used type) pair, once each.</summary>
    public IReadOnlyCollection<Use> Uses => _uses;

    /// <summary>The names of the assemblies it references.</summary>
    public IReadOnlyList<string> ReferencedAssemblies { get; }

    private AssemblyReferences(MetadataReader md)
    {
        _md = md;
        _self = md.GetString(md.GetAssemblyDefinition().Name);
        AssemblyName = _self;
        // ToList runs the query now; left lazy, it would touch the reader after Read has disposed
        // the PEReader.
        ReferencedAssemblies = md.AssemblyReferences.Select(a => md.GetString(md.GetAssemblyReference(a).Name)).ToList();
    }

    public static AssemblyReferences Read(string path)
    {
        using var stream = File.OpenRead(path);
        using var pe = new PEReader(stream);
        var refs = new AssemblyReferences(pe.GetMetadataReader());
        refs.Collect(pe);
        return refs;
    }

    private void Collect(PEReader pe)
    {
        var provider = new Provider(this);
        foreach (var handle in _md.TypeDefinitions)
        {
            var type = _md.GetTypeDefinition(handle);
            string from = OuterName(handle);
            // Nested types are walked too, but under their outermost type's name, so listing them
            // here would repeat that name. The module pseudo-type is left out of the list only;
            // its uses are still collected.
            if (type.GetDeclaringType().IsNil && from != "<Module>") _types.Add(from);
            provider.From = from;
            AddType(from, type.BaseType, provider);
            foreach (var i in type.GetInterfaceImplementations())
                AddType(from, _md.GetInterfaceImplementation(i).Interface, provider);
            AddAttributes(from, type.GetCustomAttributes(), provider);
            AddGenericParameters(from, type.GetGenericParameters(), provider);
            foreach (var f in type.GetFields())
            {
                var field = _md.GetFieldDefinition(f);
                // The decoded value is null and dropped; the provider's callbacks do the
                // recording. The null argument is the generic context, which the provider does not
                // need.
                field.DecodeSignature(provider, null);
                AddAttributes(from, field.GetCustomAttributes(), provider);
            }
            foreach (var p in type.GetProperties())
            {
                var property = _md.GetPropertyDefinition(p);
                property.DecodeSignature(provider, null);
                AddAttributes(from, property.GetCustomAttributes(), provider);
            }
            foreach (var e in type.GetEvents())
            {
                var ev = _md.GetEventDefinition(e);
                AddType(from, ev.Type, provider);
            }
            foreach (var m in type.GetMethods())
            {
                var method = _md.GetMethodDefinition(m);
                method.DecodeSignature(provider, null);
                AddAttributes(from, method.GetCustomAttributes(), provider);
                AddGenericParameters(from, method.GetGenericParameters(), provider);
                foreach (var p in method.GetParameters())
                    AddAttributes(from, _md.GetParameter(p).GetCustomAttributes(), provider);
                // The address is 0 for methods without IL, such as abstract ones, so there is no
                // body to fetch.
                if (method.RelativeVirtualAddress != 0)
                    AddBody(from, pe.GetMethodBody(method.RelativeVirtualAddress), provider);
            }
            // An explicit implementation or override names the method it stands for, so the
            // interface or base type that declares it is recorded too.
            foreach (var mi in type.GetMethodImplementations())
            {
                var impl = _md.GetMethodImplementation(mi);
                AddMember(from, impl.MethodDeclaration, provider);
            }
        }
    }

    /// <summary>
    /// Climbs to the outermost declaring type before reading the name, because metadata keeps the
    /// namespace there and leaves it empty on nested types. A closure class inside Ns.Outer thus
    /// gives Ns.Outer, and a type without a namespace gives its bare name.
    /// </summary>
    private string OuterName(TypeDefinitionHandle handle)
    {
        var type = _md.GetTypeDefinition(handle);
        while (!type.GetDeclaringType().IsNil)
        {
            handle = type.GetDeclaringType();
            type = _md.GetTypeDefinition(handle);
        }
        string ns = _md.GetString(type.Namespace);
        string name = _md.GetString(type.Name);
        return ns.Length == 0 ? name : ns + "." + name;
    }

    /// <summary>
    /// A nested reference has its enclosing reference as resolution scope, so the loop climbs until
    /// the scope is something else. An assembly reference then names the owner; with another kind
    /// of scope the type is booked to this assembly.
    /// </summary>
    private (string Name, string Assembly) OuterName(TypeReferenceHandle handle)
    {
        var type = _md.GetTypeReference(handle);
        while (type.ResolutionScope.Kind == HandleKind.TypeReference)
            type = _md.GetTypeReference((TypeReferenceHandle)type.ResolutionScope);
        string ns = _md.GetString(type.Namespace);
        string name = _md.GetString(type.Name);
        string assembly = type.ResolutionScope.Kind == HandleKind.AssemblyReference
            ? _md.GetString(_md.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name)
            : _self;
        return (ns.Length == 0 ? name : ns + "." + name, assembly);
    }

    /// <summary>
    /// Drops a type's use of itself, which includes uses between a type and its own nested types,
    /// as they share one name. The set drops repeats.
    /// </summary>
    private void Record(string from, string to, string assembly)
    {
        if (from != to) _uses.Add(new Use(from, to, assembly));
    }

    /// <summary>
    /// Definitions and references are recorded under the from argument, but a specification (a
    /// generic instantiation or an array, for example) is recorded by the provider under
    /// Provider.From. The two must therefore name the same type, as they do when Collect starts the
    /// walk.
    /// </summary>
    private void AddType(string from, EntityHandle handle, Provider provider)
    {
        if (handle.IsNil) return;
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                Record(from, OuterName((TypeDefinitionHandle)handle), _self);
                break;
            case HandleKind.TypeReference:
                var (name, assembly) = OuterName((TypeReferenceHandle)handle);
                Record(from, name, assembly);
                break;
            case HandleKind.TypeSpecification:
                _md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(provider, null);
                break;
        }
    }

    /// <summary>
    /// Follows a member token to its declaring type and its signature, so a call records the owner
    /// as well as the parameter and return types. Type tokens, which IL can carry in the same
    /// place, fall to the default case.
    /// </summary>
    private void AddMember(string from, EntityHandle handle, Provider provider)
    {
        switch (handle.Kind)
        {
            case HandleKind.MethodDefinition:
                var method = _md.GetMethodDefinition((MethodDefinitionHandle)handle);
                AddType(from, method.GetDeclaringType(), provider);
                method.DecodeSignature(provider, null);
                break;
            case HandleKind.FieldDefinition:
                var field = _md.GetFieldDefinition((FieldDefinitionHandle)handle);
                AddType(from, field.GetDeclaringType(), provider);
                field.DecodeSignature(provider, null);
                break;
            case HandleKind.MemberReference:
                var member = _md.GetMemberReference((MemberReferenceHandle)handle);
                // The parent can be a method definition, as at a vararg call site; otherwise it
                // goes to AddType, which ignores kinds it has no case for.
                if (member.Parent.Kind == HandleKind.MethodDefinition) AddMember(from, member.Parent, provider);
                else AddType(from, member.Parent, provider);
                // The kind must choose the decoder, since a field signature is not valid input for
                // the method decoder, nor the other way round.
                if (member.GetKind() == MemberReferenceKind.Method) member.DecodeMethodSignature(provider, null);
                else member.DecodeFieldSignature(provider, null);
                break;
            case HandleKind.MethodSpecification:
                var spec = _md.GetMethodSpecification((MethodSpecificationHandle)handle);
                // A generic method call is recorded in two steps: the method itself here, then its
                // type arguments through the signature.
                AddMember(from, spec.Method, provider);
                spec.DecodeSignature(provider, null);
                break;
            default:
                AddType(from, handle, provider);
                break;
        }
    }

    private void AddAttributes(string from, CustomAttributeHandleCollection attributes, Provider provider)
    {
        foreach (var a in attributes)
            AddMember(from, _md.GetCustomAttribute(a).Constructor, provider);
    }

    private void AddGenericParameters(string from, GenericParameterHandleCollection parameters, Provider provider)
    {
        foreach (var g in parameters)
            foreach (var c in _md.GetGenericParameter(g).GetConstraints())
                AddType(from, _md.GetGenericParameterConstraint(c).Type, provider);
    }

    /// <summary>
    /// Walks the raw IL one instruction at a time. Each operand must be consumed at its exact
    /// width, even when it names no type, because one byte too many or too few would make the next
    /// read take operand data for an opcode.
    /// </summary>
    private void AddBody(string from, MethodBodyBlock body, Provider provider)
    {
        if (!body.LocalSignature.IsNil)
            _md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(provider, null);
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            int code = il.ReadByte();
            // 0xFE prefixes the two-byte opcodes. The bytes FE 01 become 0xFE01, and the cast to
            // short below turns that into -511, the key ceq has in the table.
            if (code == 0xFE) code = 0xFE00 | il.ReadByte();
            if (!OperandTypes.TryGetValue((short)code, out var operand))
                throw new BadImageFormatException($"Unknown instruction 0x{code:X} in {from}");
            switch (operand)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar: il.ReadByte(); break;
                case OperandType.InlineVar: il.ReadInt16(); break;
                case OperandType.InlineBrTarget:
                case OperandType.InlineI:
                case OperandType.ShortInlineR:
                case OperandType.InlineString: il.ReadInt32(); break;
                case OperandType.InlineI8:
                case OperandType.InlineR: il.ReadInt64(); break;
                case OperandType.InlineSwitch:
                    // A count, then that many four-byte branch targets: a switch with 3 cases
                    // takes 4 + 12 = 16 bytes after its opcode.
                    int count = il.ReadInt32();
                    for (int i = 0; i < count; i++) il.ReadInt32();
                    break;
                case OperandType.InlineSig:
                    // calli carries a signature instead of a method token, so there is no
                    // declaring type to record, only the types in the signature.
                    var sig = (StandaloneSignatureHandle)MetadataTokens.EntityHandle(il.ReadInt32());
                    _md.GetStandaloneSignature(sig).DecodeMethodSignature(provider, null);
                    break;
                default: // InlineField, InlineMethod, InlineTok, InlineType
                    AddMember(from, MetadataTokens.EntityHandle(il.ReadInt32()), provider);
                    break;
            }
        }
    }

    /// <summary>Decodes signatures only for their side effect: every named type is recorded.</summary>
    private sealed class Provider(AssemblyReferences owner) : ISignatureTypeProvider<object?, object?>
    {
        public string From = "";

        public object? GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            owner.Record(From, owner.OuterName(handle), owner._self);
            return null;
        }

        public object? GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
        {
            var (name, assembly) = owner.OuterName(handle);
            owner.Record(From, name, assembly);
            return null;
        }

        public object? GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind)
            => reader.GetTypeSpecification(handle).DecodeSignature(this, context);

        public object? GetPrimitiveType(PrimitiveTypeCode typeCode) => null;
        public object? GetSZArrayType(object? elementType) => null;
        public object? GetArrayType(object? elementType, ArrayShape shape) => null;
        public object? GetByReferenceType(object? elementType) => null;
        public object? GetPointerType(object? elementType) => null;
        public object? GetPinnedType(object? elementType) => null;
        /// <summary>
        /// The decoder has already called back for the generic type and its arguments, so both are
        /// recorded by now and null is enough here.
        /// </summary>
        public object? GetGenericInstantiation(object? genericType, ImmutableArray<object?> typeArguments) => null;
        public object? GetGenericMethodParameter(object? context, int index) => null;
        public object? GetGenericTypeParameter(object? context, int index) => null;
        public object? GetFunctionPointerType(MethodSignature<object?> signature) => null;
        public object? GetModifiedType(object? modifier, object? unmodifiedType, bool isRequired) => null;
    }
}
