/*
 * Checks the flat picture that SkinAvatar builds from a skin's portrait for use inside the UI. The
 * constructor sets up a canvas and a 400 by 300 button in a new runtime for each test case, and
 * the avatars are built under that button. They are then judged from outside: by screen
 * rectangles, by a raycast at the centre, and by how many images they hold compared with a hatless
 * one.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Skins;

namespace BrikHill.Game.Tests.Skins;

public sealed class SkinAvatarTests : IDisposable
{
    /// <summary>
    /// Less than the button's shorter side of 300, so a centred avatar fits inside its parent.
    /// </summary>
    const float Size = 240f;

    readonly RuntimeFixture runtime = new();
    readonly Image button;

    public SkinAvatarTests()
    {
        UiSystem.For(runtime.Runtime).screenSize = new Vector2(1080f, 1920f);
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        button = new GameObject("Button", canvas.transform).AddComponent<Image>();
        button.rectTransform.sizeDelta = new Vector2(400f, 300f);
    }

    public void Dispose() => runtime.Dispose();

    static int Shapes(RectTransform avatar) => avatar.gameObject.GetComponentsInChildren<Image>().Count;

    /// <summary>
    /// xunit reads this before it constructs the test instance, so the load here cannot lean on the
    /// runtime field.
    /// </summary>
    public static TheoryData<int> ShippedSkins => [.. Enumerable.Range(0, SkinCatalogueReader.Load(SkinCatalogueReader.ShippedPath).Count)];

    [Theory]
    [MemberData(nameof(ShippedSkins))]
    public void Each_skins_avatar_fills_its_size_in_the_middle_of_its_parent_and_lets_presses_through(int skin)
    {
        var portrait = SkinInfo.Current.CharacterSkins[skin].avatar;

        var avatar = SkinAvatar.Build(portrait, button.transform, Size);

        var area = avatar.screenRect;
        Assert.Equal(button.rectTransform.screenRect.center, area.center);
        Assert.Equal(Size, area.width, 0.01f);
        Assert.All(avatar.gameObject.GetComponentsInChildren<Image>(), image =>
        {
            var shape = image.rectTransform.screenRect;
            // Shapes may overhang by 5% of the size, which is 12 units at 240.
            Assert.InRange(shape.x, area.x - 0.05f * Size, area.xMax);
            Assert.InRange(shape.yMax, area.y, area.yMax + 0.05f * Size);
            Assert.InRange(shape.y, area.y - 0.05f * Size, area.yMax);
        });
        // Getting the button itself back shows that no image of the avatar catches a press at its
        // centre.
        Assert.Same(button, UiSystem.For(runtime.Runtime).Raycast(area.center));
    }

    [Fact]
    public void Every_hat_and_accessory_shows_on_the_avatar()
    {
        var bare = CharacterLook.Player with { Hat = HatKind.None };
        var plain = Shapes(SkinAvatar.Build(new SkinPortrait(SkinPortrait.DefaultBackground, bare), button.transform, Size));

        // None is left out because it would draw exactly the plain count and fail the strict
        // comparison.
        foreach (var hat in Enum.GetValues<HatKind>().Where(static h => h != HatKind.None))
            Assert.True(Shapes(SkinAvatar.Build(new SkinPortrait(SkinPortrait.DefaultBackground, bare with { Hat = hat }), button.transform, Size)) > plain, $"{hat} is not drawn.");
        foreach (var accessory in Enum.GetValues<AccessoryKind>().Where(static a => a != AccessoryKind.None))
            Assert.True(Shapes(SkinAvatar.Build(new SkinPortrait(SkinPortrait.DefaultBackground, bare with { Accessory = accessory }), button.transform, Size)) > plain,
                $"{accessory} is not drawn.");
    }
}
