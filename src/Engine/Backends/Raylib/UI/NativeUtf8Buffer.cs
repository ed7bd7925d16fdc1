using System.Runtime.InteropServices;
using System.Text;

namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>
/// A null-terminated UTF-8 copy of a string in native memory, reused from call to call: raylib
/// reads C strings, and once the buffer has grown to the longest line drawing allocates nothing.
/// </summary>
internal sealed unsafe class NativeUtf8Buffer : IDisposable
{
    byte* bytes;
    int capacity;

    /// <summary>The text as a C string, valid until the next call or disposal.</summary>
    public sbyte* Encode(string text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > capacity)
        {
            bytes = (byte*)NativeMemory.Realloc(bytes, (nuint)needed);
            capacity = needed;
        }
        var written = Encoding.UTF8.GetBytes(text, new Span<byte>(bytes, capacity - 1));
        bytes[written] = 0;
        return (sbyte*)bytes;
    }

    public void Dispose()
    {
        NativeMemory.Free(bytes);
        bytes = null;
        capacity = 0;
    }
}
