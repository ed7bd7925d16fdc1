namespace BrikHill.Game.Core.Progress;

/// <summary>How one class member is declared in an MS-NRBF member type list: its binary type and the extra info that type carries.</summary>
internal readonly record struct NrbfMemberType(string Name, byte BinaryType, byte? PrimitiveType = null, string? ClassName = null)
{
    const byte Primitive = 0;
    const byte SystemClass = 3;
    const byte PrimitiveArray = 7;
    const byte BooleanPrimitive = 1;
    const byte Int32Primitive = 8;

    public static NrbfMemberType Int32(string name) => new(name, Primitive, Int32Primitive);

    public static NrbfMemberType Boolean(string name) => new(name, Primitive, BooleanPrimitive);

    public static NrbfMemberType Int32Array(string name) => new(name, PrimitiveArray, Int32Primitive);

    public static NrbfMemberType OfSystemClass(string name, string className) => new(name, SystemClass, ClassName: className);
}
