using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// A unit sphere, drawn as a disc by its material's shader. That shader's <c>main(float2 p)</c> runs over the unit disc (world x, z)
/// and fades the rim itself. It is given "_ToObject" (float3x3, turning a world direction into the sphere's own), "_Centre"
/// (float4: world position and radius) and "_Pixel" (a screen pixel in units of p).
/// </summary>
public sealed class SphereRenderer : Renderer
{
    const string LitSource = """
        uniform shader _BaseMap;
        uniform float4 _BaseColor;
        uniform float _Smoothness;
        uniform float3x3 _ToObject;
        uniform float _Pixel;
        uniform float3 _LightDirection;
        uniform float3 _LightColor;
        uniform float3 _Ambient;

        half4 main(float2 p) {
            float3 normal = float3(p.x, sqrt(max(0, 1 - dot(p, p))), p.y);
            float3 own = _ToObject * normal;
            float2 uv = float2(fract(atan(own.z, own.x) / 6.2831853), asin(clamp(own.y, -1, 1)) / 3.1415927 + 0.5);
            float3 light = _Ambient + _LightColor * max(0, -dot(normal, _LightDirection));
            float glint = pow(max(0, dot(normal, normalize(float3(0, 1, 0) - _LightDirection))), 1 + 120 * _Smoothness);
            float3 color = saturate(_BaseMap.eval(uv).rgb * _BaseColor.rgb * light + glint * _Smoothness);
            return half4(color, 1) * saturate((1 - length(p)) / _Pixel + 0.5);
        }
        """;

    static Shader? _lit;

    /// <summary>A plain lit look for "_BaseMap", wrapped by longitude and latitude, under <see cref="SetLight"/>.</summary>
    public static Shader Lit => _lit ??= new Shader("Lit", LitSource);

    /// <summary>The one directional light and the flat ambient light of <see cref="Lit"/>.</summary>
    public static void SetLight(Vector3 direction, Color color, Color ambient)
    {
        Shader.Globals.Set("_LightDirection", new Vector4(direction, 0));
        Shader.Globals.Set("_LightColor", color);
        Shader.Globals.Set("_Ambient", ambient);
    }

    internal override void Draw(Painter painter, in Matrix3x2 planeToScreen, Rect screen)
    {
        if (Material?.Shader.Effect == null)
            return;
        var centre = Spatial.Position;
        float radius = Spatial.LocalScale.X;
        painter.Place(new Matrix3x2(radius, 0, 0, radius, centre.X, centre.Z) * planeToScreen);
        float pixel = 1 / painter.Scale;

        // The rotation's rows are the sphere's axes; SkSL reads columns, so this order inverts it.
        var r = Matrix4x4.CreateFromQuaternion(Spatial.Rotation);
        Material.SetNumbers("_ToObject", [r.M11, r.M21, r.M31, r.M12, r.M22, r.M32, r.M13, r.M23, r.M33]);
        Material.Set("_Centre", new Vector4(centre, radius));
        Material.Set("_Pixel", pixel);

        var paint = painter.Solid(Color, Material);
        using var program = paint.Shader = Material.Bind(null, mipmaps: false, SKMatrix.Identity);
        if (program != null)
            painter.Canvas.DrawRect(new Rect(-1, -1, 2, 2).Grow(pixel).ToSkia(), paint);
    }
}
