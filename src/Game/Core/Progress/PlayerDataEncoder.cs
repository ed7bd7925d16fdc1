/*
 * Lays out a player's record as a fixed run of MS-NRBF records. Write declares the class with its
 * member names and types, then emits the bare values, which a reader matches to members by
 * position alone. PlayerDataDecoder later looks the members up by the same names. Encode runs
 * Write against memory for callers that want bytes.
 */
using System.Runtime.InteropServices;

namespace BrikHill.Game.Core.Progress;

/// <summary>
/// Encodes a <see cref="PlayerData"/> as one MS-NRBF object graph: the record (id 1) in our library
/// (id 2), its skin list as a runtime generic list (id 3) whose item array is id 4.
/// </summary>
internal static class PlayerDataEncoder
{
    public const string LibraryName = "BrikHill.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    /// <summary>
    /// The decoder compares the root's type name with this exactly, so changing it makes existing
    /// saves unreadable.
    /// </summary>
    public const string ClassName = "PlayerData";
    public const string ListOfInt32ClassName =
        "System.Collections.Generic.List`1[[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    const int RootId = 1;
    const int HeaderId = -1;
    const int LibraryId = 2;
    const int ListId = 3;
    const int ItemsId = 4;

    /// <summary>
    /// Must stay in step with the value calls in Write: swapping two Int32 entries here would
    /// silently exchange their values on load.
    /// </summary>
    static readonly NrbfMemberType[] RecordMembers =
    [
        NrbfMemberType.Int32(nameof(PlayerData.softCurrency)),
        NrbfMemberType.Int32(nameof(PlayerData.totalScore)),
        NrbfMemberType.Int32(nameof(PlayerData.lastPlayedMapNumber)),
        NrbfMemberType.Boolean(nameof(PlayerData.isSFXOn)),
        NrbfMemberType.Boolean(nameof(PlayerData.isVibrationOn)),
        NrbfMemberType.Int32(nameof(PlayerData.currentCharSkin)),
        NrbfMemberType.OfSystemClass(nameof(PlayerData.purchasedCharacterSkins), ListOfInt32ClassName),
    ];

    static readonly NrbfMemberType[] ListMembers =
    [
        NrbfMemberType.Int32Array(ListItems),
        NrbfMemberType.Int32(ListSize),
        NrbfMemberType.Int32(ListVersion),
    ];

    /// <summary>Callers keep the skin list within <see cref="SaveFileLimits.MaxOwnedSkins"/>, or the file will not load.</summary>
    public static void Write(Stream stream, PlayerData data)
    {
        using var nrbf = new NrbfWriter(stream);
        nrbf.Header(RootId, HeaderId);
        nrbf.Library(LibraryId, LibraryName);
        nrbf.Class(RootId, ClassName, RecordMembers, LibraryId);
        nrbf.Int32(data.softCurrency);
        nrbf.Int32(data.totalScore);
        nrbf.Int32(data.lastPlayedMapNumber);
        nrbf.Boolean(data.isSFXOn);
        nrbf.Boolean(data.isVibrationOn);
        nrbf.Int32(data.currentCharSkin);
        if (data.purchasedCharacterSkins is { } skins)
        {
            // The reference fills the record's last member; the list follows as its own record,
            // and its array likewise after the list's values.
            nrbf.Reference(ListId);
            nrbf.SystemClass(ListId, ListOfInt32ClassName, ListMembers);
            nrbf.Reference(ItemsId);
            // The count equals the array length below, since the span covers the list's elements
            // and not its spare capacity: three skins give size 3 and three items. The decoder
            // refuses a size above the array's length.
            nrbf.Int32(skins.Count);
            nrbf.Int32(0);
            nrbf.Int32Array(ItemsId, CollectionsMarshal.AsSpan(skins));
        }
        else
        {
            // Fills the member's slot without a list or array record; the decoder reads it back as
            // skin 0 owned.
            nrbf.Null();
        }
        nrbf.End();
    }

    public static byte[] Encode(PlayerData data)
    {
        using var buffer = new MemoryStream();
        Write(buffer, data);
        return buffer.ToArray();
    }
}
