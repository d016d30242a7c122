/*
 * Holds up to eight lights of a place for the scenery shader and works out their flicker and
 * drift. Load stores the lights and sends what stays fixed, their colours and count; Upload then
 * runs each frame, deriving positions and brightness from the stored values and the time. The
 * static methods need no loaded lights: Flick serves Upload, and RoomTint gives props a colour
 * that follows the same look.
 */
using static System.MathF;

namespace Corvane.Game;

/// <summary>A place's flickering and wandering lights as the scenery shader takes them, and the room's light on its props.</summary>
sealed class SceneryLights
{
    const int Most = 8;

    readonly Vector4[] _lightBase = new Vector4[Most], _lightCol = new Vector4[Most], _lightNow = new Vector4[Most];
    int _lightN;
    float _aspect;

    public static Color SpillColor(SceneryLook look) => UiKit.Hex(string.IsNullOrEmpty(look.spillColor) ? "#fff1dc" : look.spillColor, 1);

    /// <summary>Darker far from the table, warmer close to it; the position is in fractions of the picture.</summary>
    public static Color RoomTint(SceneryLook look, float fx, float fy)
    {
        // Zero on the table's frame and inside it, growing outwards, with height counted at two
        // thirds. At (0.9, 0.5) it is 0.4 - 0.2747 = 0.1253, where the spill has fallen to
        // Exp(-0.94), about 0.39 of its strength.
        float distance = new Vector2(Max(Abs(fx - 0.5f) - 0.2747f, 0), Max(Abs(fy - 0.5f) - 0.2417f, 0) * 2 / 3).Length();
        float brightness = 1 - Max(look.dark, 0) * Maths.Smooth((distance - 0.015f) / (0.3f - 0.015f));
        var spill = SpillColor(look) * (Exp(-7.5f * distance) * Max(look.spill, 0));
        return new Color((spill.R + 1) * brightness, (spill.G + 1) * brightness, (spill.B + 1) * brightness);
    }

    /// <summary>The brightness of a kind of light at a time.</summary>
    public static float Flick(float kind, float t, float phase) => kind switch
    {
        < 0.5f => 0.75f + 0.25f * Sin(1.3f * t + phase),
        < 1.5f => 0.72f + 0.28f * (0.65f * ValueNoise.At(7 * t, phase) + 0.35f * ValueNoise.At(17 * t, phase + 3)),
        < 2.5f => 0.85f + 0.15f * ValueNoise.At(9 * t, phase),
        < 3.5f => 0.9f + 0.1f * Sin(3 * t + phase) - (ValueNoise.Hash(Floor(13 * t + 7 * phase), phase) >= 0.93f ? 0.55f : 0),
        < 4.5f => Pow(Maths.Clamp01(Sin(3.1f * t + phase)), 6),
        < 5.5f => 0.65f + 0.35f * (0.5f + 0.5f * Sin(0.7f * t + phase)) * ValueNoise.At(1.5f * t, phase),
        <= 6.5f => 1,
        _ => 0.9f + 0.1f * Sin(0.8f * t + phase),
    };

    /// <param name="aspect">The picture's height over its width.</param>
    public void Load(SceneryLight[] lights, Material material, float aspect)
    {
        // The whole arrays are sent, so without clearing, a place with fewer lights would also
        // send leftovers of the last one.
        Array.Clear(_lightCol);
        Array.Clear(_lightNow);
        (_lightN, _aspect) = (Math.Min(lights.Length, Most), aspect);
        for (int i = 0; i < _lightN; i++)
        {
            var (light, color) = (lights[i], UiKit.Hex(lights[i].color, 1));
            // LightMul is multiplied in here, so a change to it shows only after the next Load.
            _lightBase[i] = new Vector4(light.x, light.y, light.r, light.a * SceneryView.LightMul);
            _lightCol[i] = new Vector4(color.R, color.G, color.B, light.kind);
        }

        material.Set("_LightCol", _lightCol);
        material.Set("_LightCount", _lightN);
    }

    public void Upload(Material material, float t)
    {
        for (int i = 0; i < _lightN; i++)
        {
            var light = _lightBase[i];
            // Index and position shift the phase, so that lights of one kind don't pulse together.
            float kind = _lightCol[i].W, phase = i * 1.913f + 7 * light.X;
            var wander = kind switch
            {
                > 6.5f and < 7.5f => 0.28f * new Vector2(Sin(0.55f * t + phase), 0.45f * Sin(0.41f * t + 1.3f * phase)),
                > 7.5f => 0.9f * new Vector2(Sin(0.13f * t + phase), Sin(0.17f * t + 2.1f * phase) / _aspect),
                _ => Vector2.Zero,
            };
            // Drift is a share of the light's radius, Z: kind 7 strays at most 0.28 of it
            // sideways. Kinds 7 and 8 also pulse between 0.8 and 1, by Flick's last arm.
            _lightNow[i] = new Vector4(light.AsVector2() + wander * light.Z, light.Z, light.W * Flick(kind, t, phase));
        }

        material.Set("_Lights", _lightNow);
    }
}
