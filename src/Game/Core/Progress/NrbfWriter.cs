/*
 * Turns calls into MS-NRBF bytes, each record opening with its one-byte tag. Nothing checks order:
 * a caller writes the header, libraries, then each class followed at once by its member values in
 * declared order, and the end record last. Object and library ids are the caller's to keep unique
 * and matching.
 */
using System.Text;

namespace BrikHill.Game.Core.Progress;

/// <summary>
/// Writes the MS-NRBF records a save file is made of, little endian, straight from the published
/// record layouts. Callers write the records in stream order; the writer keeps no graph.
/// </summary>
internal sealed class NrbfWriter(Stream stream) : IDisposable
{
    /// <summary>
    /// Typed as byte so that Write picks its one-byte overload; an int constant would put out four
    /// bytes and shift all that follows.
    /// </summary>
    const byte SerializedStreamHeader = 0;
    const byte SystemClassWithMembersAndTypes = 4;
    const byte ClassWithMembersAndTypes = 5;
    const byte MemberReference = 9;
    const byte ObjectNull = 10;
    const byte MessageEnd = 11;
    const byte BinaryLibrary = 12;
    const byte ArraySinglePrimitive = 15;
    const byte Int32Primitive = 8;

    /// <summary>
    /// Left open because the caller still reads its stream after this writer is disposed.
    /// </summary>
    readonly BinaryWriter writer = new(stream, Encoding.UTF8, leaveOpen: true);

    public void Header(int rootId, int headerId)
    {
        writer.Write(SerializedStreamHeader);
        writer.Write(rootId);
        writer.Write(headerId);
        writer.Write(1);
        writer.Write(0);
    }

    public void Library(int libraryId, string name)
    {
        writer.Write(BinaryLibrary);
        writer.Write(libraryId);
        LengthPrefixed(name);
    }

    public void Class(int objectId, string className, IReadOnlyList<NrbfMemberType> members, int libraryId)
    {
        writer.Write(ClassWithMembersAndTypes);
        ClassInfoAndTypes(objectId, className, members);
        writer.Write(libraryId);
    }

    public void SystemClass(int objectId, string className, IReadOnlyList<NrbfMemberType> members)
    {
        writer.Write(SystemClassWithMembersAndTypes);
        ClassInfoAndTypes(objectId, className, members);
    }

    /// <summary>
    /// A bare value without a tag: a reader knows its type only from the class's member list.
    /// </summary>
    public void Int32(int value) => writer.Write(value);

    public void Boolean(bool value) => writer.Write(value);

    public void Reference(int objectId)
    {
        writer.Write(MemberReference);
        writer.Write(objectId);
    }

    public void Null() => writer.Write(ObjectNull);

    public void Int32Array(int objectId, ReadOnlySpan<int> items)
    {
        writer.Write(ArraySinglePrimitive);
        writer.Write(objectId);
        // The count is of items, not bytes: two items make 1 + 4 + 4 + 1 + 8 = 18 bytes.
        writer.Write(items.Length);
        writer.Write(Int32Primitive);
        foreach (var item in items)
            writer.Write(item);
    }

    public void End() => writer.Write(MessageEnd);

    public void Dispose() => writer.Dispose();

    /// <summary>
    /// Three passes, since the format wants all names, then all binary types, then the extra info.
    /// Members without extra info add nothing to the last list.
    /// </summary>
    void ClassInfoAndTypes(int objectId, string className, IReadOnlyList<NrbfMemberType> members)
    {
        writer.Write(objectId);
        LengthPrefixed(className);
        writer.Write(members.Count);
        foreach (var member in members)
            LengthPrefixed(member.Name);
        foreach (var member in members)
            writer.Write(member.BinaryType);
        foreach (var member in members)
        {
            if (member.PrimitiveType is { } primitive)
                writer.Write(primitive);
            if (member.ClassName is { } name)
                LengthPrefixed(name);
        }
    }

    /// <summary>The format's string: UTF-8 bytes after their count in 7-bit groups.</summary>
    void LengthPrefixed(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // Counts bytes, not characters; 200 bytes give the two-byte prefix C8 01.
        writer.Write7BitEncodedInt(bytes.Length);
        writer.Write(bytes);
    }
}
