using System.Text;

namespace BrikHill.Game.Tests.Core.Progress;

/// <summary>
/// A save file put together byte by byte from the MS-NRBF record layouts, apart from the game's
/// encoder, so reader and writer are each held to the format rather than to each other.
/// </summary>
internal sealed record HandMadeSave
{
    public const string GameLibrary = "BrikHill.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string ListOfInt32 = "System.Collections.Generic.List`1[[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    public string Library { get; init; } = GameLibrary;
    public string ClassName { get; init; } = "PlayerData";
    public int Coins { get; init; } = 250;
    public int Score { get; init; } = 9000;
    public int Level { get; init; } = 12;
    public bool Sound { get; init; }
    public bool Vibration { get; init; } = true;
    public int WornSkin { get; init; } = 2;

    /// <summary>The byte count written before the class name, when it should not match the name (5-byte forms reach 2^32 - 1).</summary>
    public uint? ClassNameCount { get; init; }

    /// <summary>Declares the sound switch as an Int32 member instead of a Boolean.</summary>
    public bool SoundAsInt32 { get; init; }

    /// <summary>Null writes an ObjectNull in place of the list.</summary>
    public int[]? Items { get; init; } = [0, 2];
    public int? Size { get; init; }
    public int Version { get; init; }

    /// <summary>A record from before skins: six members, no list.</summary>
    public bool WithoutSkinList { get; init; }

    public byte[] ToBytes()
    {
        var bytes = new List<byte>();
        // SerializationHeader: root 1, header -1, version 1.0
        Add(0); Int(1); Int(-1); Int(1); Int(0);
        // BinaryLibrary 2
        Add(12); Int(2); Text(Library);
        // ClassWithMembersAndTypes 1
        Add(5); Int(1); Text(ClassName, ClassNameCount);
        Int(WithoutSkinList ? 6 : 7);
        foreach (var name in new[] { "softCurrency", "totalScore", "lastPlayedMapNumber", "isSFXOn", "isVibrationOn", "currentCharSkin" })
            Text(name);
        if (!WithoutSkinList)
            Text("purchasedCharacterSkins");
        Add(0, 0, 0, 0, 0, 0);
        if (!WithoutSkinList)
            Add(3);
        Add(8, 8, 8, SoundAsInt32 ? (byte)8 : (byte)1, 1, 8);
        if (!WithoutSkinList)
            Text(ListOfInt32);
        Int(2);
        // member values
        Int(Coins); Int(Score); Int(Level);
        if (SoundAsInt32)
            Int(Sound ? 1 : 0);
        else
            Add(Sound ? (byte)1 : (byte)0);
        Add(Vibration ? (byte)1 : (byte)0);
        Int(WornSkin);
        if (!WithoutSkinList && Items is null)
            Add(10);
        if (!WithoutSkinList && Items is not null)
        {
            Add(9); Int(3);
            // SystemClassWithMembersAndTypes 3: _items, _size, _version
            Add(4); Int(3); Text(ListOfInt32); Int(3);
            Text("_items"); Text("_size"); Text("_version");
            Add(7, 0, 0);
            Add(8, 8, 8);
            Add(9); Int(4); Int(Size ?? Items.Length); Int(Version);
            // ArraySinglePrimitive 4 of Int32
            Add(15); Int(4); Int(Items.Length); Add(8);
            foreach (var item in Items)
                Int(item);
        }
        // MessageEnd
        Add(11);
        return [.. bytes];

        void Add(params byte[] values) => bytes.AddRange(values);

        void Int(int value) => Add((byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24));

        // UTF-8 after its byte count, seven bits a byte, low group first.
        void Text(string value, uint? claimed = null)
        {
            var utf8 = Encoding.UTF8.GetBytes(value);
            var count = claimed ?? (uint)utf8.Length;
            while (count >= 0x80)
            {
                Add((byte)(count | 0x80));
                count >>= 7;
            }
            Add((byte)count);
            Add(utf8);
        }
    }
}
