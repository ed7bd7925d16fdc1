using System.Collections.Concurrent;
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Engine.Tweens;

/// <summary>
/// Tween shortcuts for materials. Each tween's target is the material, so a shared material's
/// tween changes every renderer that shares it.
/// </summary>
public static class MaterialTweens
{
    // The accessors of each property name, made once per name so that tweens need no closure of their own.
    static readonly ConcurrentDictionary<string, PropertyAccess> accessByName = new(StringComparer.Ordinal);

    /// <summary>Tweens a colour property, <see cref="MaterialProperty.Color"/> unless named.</summary>
    public static Tween TweenColor(this Material m, Color end, float duration, string property = MaterialProperty.Color)
    {
        var access = Access(property);
        return Tweening.Targeted<Color, ColorOps>(m, access.getColor, access.setColor, end, duration);
    }

    /// <summary>Tweens only the alpha of a colour property, <see cref="MaterialProperty.Color"/> unless named.</summary>
    public static Tween TweenFade(this Material m, float endAlpha, float duration, string property = MaterialProperty.Color)
    {
        var access = Access(property);
        return Tweening.Targeted<float, FloatOps>(m, access.getAlpha, access.setAlpha, endAlpha, duration);
    }

    /// <summary>Tweens a texture's offset, <see cref="MaterialProperty.MainTex"/> unless named.</summary>
    public static Tween TweenOffset(this Material m, Vector2 end, float duration, string property = MaterialProperty.MainTex)
    {
        var access = Access(property);
        return Tweening.Targeted<Vector2, Vector2Ops>(m, access.getOffset, access.setOffset, end, duration);
    }

    /// <summary>Kills the tweens whose target is this material.</summary>
    public static int KillTweens(this Material m, bool complete = false) => Tweening.KillTarget(m, complete);

    static PropertyAccess Access(string property) => accessByName.GetOrAdd(property, static name => new PropertyAccess(name));

    sealed class PropertyAccess(string name)
    {
        public readonly Func<object, Color> getColor = o => ((Material)o).GetColor(name);
        public readonly Action<object, Color> setColor = (o, v) => ((Material)o).SetColor(name, v);
        public readonly Func<object, float> getAlpha = o => ((Material)o).GetColor(name).a;
        public readonly Action<object, float> setAlpha = (o, v) => ((Material)o).SetColor(name, ((Material)o).GetColor(name).WithAlpha(v));
        public readonly Func<object, Vector2> getOffset = o => ((Material)o).GetTextureOffset(name);
        public readonly Action<object, Vector2> setOffset = (o, v) => ((Material)o).SetTextureOffset(name, v);
    }
}
