/*
 * Checks how materials store their properties, count their changes and are shared or copied by
 * renderers. The renderer tests take cubes from RenderFixture, which all start with the one Brick
 * material, and compare references to see when reading material makes a private copy. The others
 * work on a bare Material and read back what was set.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Engine.Tests.Rendering;

public sealed class MaterialTests : IDisposable
{
    readonly RenderFixture render = new();

    public void Dispose() => render.Dispose();

    [Fact]
    public void A_renderers_material_is_its_own_copy_and_the_shared_one_stays_shared()
    {
        var a = render.AddCube(Vector3.Zero);
        var b = render.AddCube(Vector3.One);
        // Set before the first read of a.material, so the copy made there must carry the blue
        // along.
        render.Brick.SetColor(MaterialProperty.EmissionColor, Color.blue);

        // This read is what makes the copy; later reads return the same instance.
        var own = a.material;
        own.color = Color.red;

        Assert.Same(own, a.material);
        Assert.NotSame(render.Brick, own);
        Assert.Equal(Color.blue, own.GetColor(MaterialProperty.EmissionColor));
        Assert.Equal(Color.white, render.Brick.color);
        Assert.Same(render.Brick, b.sharedMaterial);

        // A change to the shared material after the copy was made reaches b, which still uses it,
        // but not a.
        render.Brick.color = Color.green;
        Assert.Equal(Color.green, b.sharedMaterial!.color);
        Assert.Equal(Color.red, a.material.color);
    }

    [Fact]
    public void Giving_a_shared_material_again_means_the_next_read_copies_afresh()
    {
        var cube = render.AddCube(Vector3.Zero);
        var first = cube.material;
        // Assigning the shared material drops the renderer's own copy, even though this is the
        // same Brick it started with.
        cube.sharedMaterial = render.Brick;

        var second = cube.material;

        Assert.NotSame(first, second);
        Assert.NotSame(render.Brick, second);
    }

    [Fact]
    public void A_material_given_as_the_renderers_own_is_not_copied_again()
    {
        var cube = render.AddCube(Vector3.Zero);
        var fever = new Material("Fever");
        cube.material = fever;
        Assert.Same(fever, cube.material);
    }

    [Fact]
    public void Every_material_has_the_standard_properties_and_gains_others_when_set()
    {
        var m = new Material();
        Assert.All([MaterialProperty.Color, MaterialProperty.EmissionColor, MaterialProperty.SpecColor, MaterialProperty.MainTex], name => Assert.True(m.HasProperty(name), name));
        Assert.False(m.HasProperty("_RimColor"));
        // Reading a colour that was never set gives clear and does not throw.
        Assert.Equal(Color.clear, m.GetColor("_RimColor"));

        m.SetColor("_RimColor", Color.red);
        m.SetFloat("_Glossiness", 0.8f);
        Assert.True(m.HasProperty("_RimColor"));
        Assert.Equal(Color.red, m.GetColor("_RimColor"));
        Assert.Equal(0.8f, m.GetFloat("_Glossiness"));
    }

    [Fact]
    public void Texture_name_offset_and_scale_are_kept_apart_per_slot()
    {
        var m = new Material();
        m.mainTexture = "arrows";
        m.SetTextureScale(MaterialProperty.MainTex, new Vector2(3, 1));
        m.SetTextureOffset(MaterialProperty.MainTex, new Vector2(-0.5f, 0));
        // Setting only the offset of a new slot leaves its scale at one and its texture null, as
        // the last two checks show.
        m.SetTextureOffset("_DetailTex", new Vector2(1, 1));

        Assert.Equal("arrows", m.mainTexture);
        Assert.Equal(new Vector2(3, 1), m.mainTextureScale);
        Assert.Equal(new Vector2(-0.5f, 0), m.mainTextureOffset);
        Assert.Equal(Vector2.One, m.GetTextureScale("_DetailTex"));
        Assert.Null(m.GetTexture("_DetailTex"));
    }

    [Fact]
    public void The_version_moves_on_with_each_change_and_only_then()
    {
        var m = new Material();
        var start = m.version;
        // White and a scale of one are the values a new material already has, so these writes
        // change nothing and must not move the version.
        m.color = Color.white;
        m.mainTextureScale = Vector2.One;
        Assert.Equal(start, m.version);

        m.color = Color.red;
        m.mainTextureOffset = new Vector2(0.25f, 0);
        m.SetFloat("_Glossiness", 0.5f);
        // One step for each of the three real changes, whether it is a colour, an offset or a new
        // float.
        Assert.Equal(start + 3, m.version);
    }

    [Fact]
    public void A_copy_has_its_own_identity_and_values()
    {
        var source = new Material("Path");
        source.SetFloat("_Glossiness", 0.3f);
        // The copy starts from the source's values, and writes to it afterwards must not reach
        // back into the source.
        var copy = new Material(source);
        copy.color = Color.red;
        copy.SetFloat("_Glossiness", 0.9f);

        Assert.NotEqual(source.id, copy.id);
        Assert.Equal(Color.white, source.color);
        Assert.Equal(0.3f, source.GetFloat("_Glossiness"));
    }
}
