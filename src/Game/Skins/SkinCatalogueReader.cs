/*
 * Turns the catalogue's JSON into a SkinInfo, keeping going past faults so that the game has at
 * least skin 0. Load hands Read to LoggedContentFile; Read builds one skin per list item through
 * Entry, then checks the names across the whole list. An item's place, not its written id, becomes
 * the skin's number, which is what SkinInfo's constructor insists on.
 */
using System.Numerics;
using System.Text.Json;
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Reading;

namespace BrikHill.Game.Skins;

/// <summary>
/// Reads the skin catalogue. Each fault is logged in one line with its entry and field: a bad field
/// takes the default skin's value, an entry that is not an object becomes a stand-in with the
/// default look, and a file that gives no skin at all leaves the default skin alone in the catalogue.
/// </summary>
public static class SkinCatalogueReader
{
    /// <summary>Proportions outside this range no longer fit the runner's collider and stack.</summary>
    public const float MinimumScale = 0.7f;
    public const float MaximumScale = 1.4f;

    /// <summary>Further than this from its usual place the carried stack leaves the runner's back.</summary>
    public const float MaximumStackShift = 0.3f;

    public static string ShippedPath => Path.Combine(ContentFolders.Shipped, "skins", "skins.json");

    /// <summary>
    /// The file must spell these values exactly as the enum members, capitals included, so renaming
    /// a member changes what the file has to say.
    /// </summary>
    static readonly Dictionary<string, HatKind> Hats = Names<HatKind>();
    static readonly Dictionary<string, AccessoryKind> Accessories = Names<AccessoryKind>();
    static readonly Dictionary<string, BrickStyle> Styles = Names<BrickStyle>();

    public static SkinInfo Load(string path) =>
        new(LoggedContentFile.Read(path, "only the default skin is offered", Read) ?? [CharacterSkinInfo.Default]);

    static List<CharacterSkinInfo>? Read(ContentNode root)
    {
        if (root.Required("skins") is not { } list)
            return null;
        var items = list.Items();
        // Null rather than an empty list makes Load fall back to the default skin; SkinInfo would
        // throw on an empty one.
        if (items.Count == 0)
        {
            list.Error("must hold at least skin 0, which every player owns");
            return null;
        }
        var skins = new List<CharacterSkinInfo>(items.Count);
        for (var k = 0; k < items.Count; k++)
            skins.Add(Entry(items[k], k));
        ReportRepeatedNames(items, skins);
        return skins;
    }

    static CharacterSkinInfo Entry(ContentNode item, int k)
    {
        if (!item.ExpectObject())
            return CharacterSkinInfo.StandIn(k);
        var d = CharacterSkinInfo.Default;
        // A wrong id is only logged: an item in place 3 with id 5 still becomes skin 3.
        if (item.RequiredInteger("id", 0) is { } id && id != k)
            item.Field("id")!.Error($"must be {k}, its place in the list: a save names skins by place");
        var look = new CharacterLook(
            BodyColor: Colour(item, "shirt", d.look.BodyColor),
            SkinColor: Colour(item, "skin", d.look.SkinColor),
            AccentColor: Colour(item, "trousers", d.look.AccentColor),
            Hat: item.Required("hat")?.AsOneOf(Hats) ?? d.look.Hat,
            HatColor: Colour(item, "hatColour", d.look.HatColor),
            HeightScale: Scale(item, "height"),
            HeadScale: Scale(item, "head"),
            ShoulderWidthScale: Scale(item, "shoulders"),
            Accessory: item.Field("accessory")?.AsOneOf(Accessories) ?? AccessoryKind.None,
            AccessoryColor: item.Field("accessoryColour")?.AsColour() ?? Color.black);
        // Tests for a missing field, not an unreadable one; either way the accessory is black.
        if (look.Accessory != AccessoryKind.None && item.Field("accessoryColour") is null)
            item.Error("names an accessory, so it must give its \"accessoryColour\"");
        var info = new CharacterSkinInfo(
            number: k,
            avatar: new SkinPortrait(item.Field("backdrop")?.AsColour() ?? SkinPortrait.DefaultBackground, look),
            name: item.Required("name")?.AsName() ?? $"Skin {k}",
            look: look,
            bricks: Bricks(item.Field("bricks"), d.bricks),
            stackAnchor: StackShift(item));
        // Read any new field above this line: the call is given no names, so it can only go by the
        // fields asked for.
        item.RejectUnknownFields();
        return info;
    }

    static SkinBrickLook Bricks(ContentNode? node, SkinBrickLook fallback)
    {
        if (node is null || !node.ExpectObject())
            return fallback;
        // A null colour is a valid result, meaning the skin keeps the level's own bricks.
        var bricks = new SkinBrickLook(
            node.Field("colour")?.AsColour(),
            node.Field("trim")?.AsColour() ?? fallback.trim,
            node.Field("style")?.AsOneOf(Styles) ?? BrickStyle.Plain);
        node.RejectUnknownFields();
        return bricks;
    }

    /// <summary>A shift of the carried stack small enough to keep it on the runner's back.</summary>
    static Vector3 StackShift(ContentNode item)
    {
        if (item.Field("stackAnchor") is not { } field || field.AsVector() is not { } shift)
            return Vector3.Zero;
        // The limit holds per axis, not for the length: (0.3, -0.3, 0.3) passes, while (0, 0.35,
        // 0) is refused and the whole shift dropped, not trimmed.
        if (MathF.Max(MathF.Abs(shift.X), MathF.Max(MathF.Abs(shift.Y), MathF.Abs(shift.Z))) <= MaximumStackShift)
            return shift;
        field.Error($"must move the stack at most {ContentNode.Format(MaximumStackShift)} along each axis");
        return Vector3.Zero;
    }

    static Color Colour(ContentNode node, string name, Color fallback) => node.Required(name)?.AsColour() ?? fallback;

    static float Scale(ContentNode item, string name)
    {
        if (item.Field(name) is not { } field || field.AsNumber(NumberRule.Positive) is not { } scale)
            return 1f;
        // Both ends are allowed. A value outside is replaced by 1, not pulled to the nearest
        // limit: 1.5 gives 1, not 1.4.
        if (scale is >= MinimumScale and <= MaximumScale)
            return scale;
        field.Error($"must be from {ContentNode.Format(MinimumScale)} to {ContentNode.Format(MaximumScale)}, not {ContentNode.Format(scale)}");
        return 1f;
    }

    /// <summary>
    /// Only logs; skins sharing a name both stay. The two lists run in step, so index k means the
    /// same entry in each.
    /// </summary>
    static void ReportRepeatedNames(List<ContentNode> items, List<CharacterSkinInfo> skins)
    {
        var first = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        for (var k = 0; k < skins.Count; k++)
        {
            if (items[k].Kind != JsonValueKind.Object)
                continue;
            // TryAdd keeps the first holder, so a third skin of the same name is also reported
            // against the first.
            if (!first.TryAdd(skins[k].name, k))
                items[k].Error($"has the name \"{skins[k].name}\" of skin {first[skins[k].name]}; players tell skins apart by name");
        }
    }

    /// <summary>
    /// Two members with the same value would give the same text twice, and ToDictionary throws on a
    /// repeated key.
    /// </summary>
    static Dictionary<string, T> Names<T>() where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(static value => value.ToString(), static value => value, StringComparer.Ordinal);
}
