using System.Text.Json.Serialization;

namespace Corvane.Game;

static partial class Kit3
{
    /// <summary>A slices file.</summary>
    public sealed record List([property: JsonRequired] Item?[]? items);

    /// <summary>
    /// A piece's entry in the slices file. The border is left, bottom, right and top in pixels. Zones are x0, y0, x1, y1 in fractions of
    /// the art from its top left; the socket is x, y and a radius as a fraction of the height. A list of another length is absent.
    /// </summary>
    public sealed record Item(
        string? name, float[]? border, float[]? hole, float[]? socket, float[]? groove, float[]? box, float[]? face, float[]? head,
        float[]? strip);

    /// <summary>One piece of art, which knows where its zones come to lie on a plate of any size.</summary>
    public sealed class Piece
    {
        public Piece(string name, string look, Texture texture, Item? item)
        {
            (Name, Look) = (name, look);
            var border = item?.border is [var left, var bottom, var right, var top] ? new Border(left, bottom, right, top) : default;
            Sprite = new Sprite(texture) { Name = "ui3_" + name, Border = border };
            Socket = item?.socket is [var x, var y, var radius] ? new Vector3(x, y, radius) : null;
            (Hole, Groove, Box) = (ToZone(item?.hole), ToZone(item?.groove), ToZone(item?.box));
            (Face, Head, Strip) = (ToZone(item?.face), ToZone(item?.head), ToZone(item?.strip));
        }

        public string Name { get; }

        /// <summary>"toon" for the cartoon theme's own art, else "lux".</summary>
        public string Look { get; }

        public Sprite Sprite { get; }

        public Border Border => Sprite.Border;

        /// <summary>In pixels.</summary>
        public Vector2 Size => Sprite.Rect.Size;

        public Vector3? Socket { get; }

        /// <summary>In fractions with y down, like the other zones.</summary>
        public Rect? Hole { get; }

        public Rect? Groove { get; }

        public Rect? Box { get; }

        public Rect? Face { get; }

        public Rect? Head { get; }

        public Rect? Strip { get; }

        bool HasSideRims => Border.Left + Border.Right > 0;

        bool HasTopRims => Border.Bottom + Border.Top > 0;

        float RimWeight => (Look, Name) switch
        {
            (_, "boss_window") => 0.8f,
            ("lux", "section_panel") => 1.6f,
            _ => 1,
        };

        public bool Has(Spot spot) => spot == Spot.Socket ? Socket != null : Zone(spot) != null;

        /// <summary>Rims look as if the whole art had been scaled to the plate's height, or for a full frame to fit the plate.</summary>
        public float RimScale(Vector2 plate)
        {
            var ratio = plate / Size;
            return MathF.Max(0.01f, RimWeight * (HasSideRims && HasTopRims ? MathF.Min(ratio.X, ratio.Y) : ratio.Y));
        }

        /// <summary>A zone in units from the top left of an unmirrored plate; null when the piece lacks it.</summary>
        public Rect? Place(Spot spot, Vector2 plate, bool sliced)
        {
            float scale = RimScale(plate);
            var rims = sliced ? Border : default;
            Vector2 OnPlate(Vector2 fractions) => new(
                Map(fractions.X * Size.X, Size.X, rims.Left, rims.Right, plate.X, scale),
                Map(fractions.Y * Size.Y, Size.Y, rims.Top, rims.Bottom, plate.Y, scale));

            if (spot == Spot.Socket && Socket is { } socket)
            {
                float radius = socket.Z * (sliced && HasTopRims ? Size.Y * scale : plate.Y);
                return new Rect(OnPlate(new Vector2(socket.X, socket.Y)), Vector2.Zero).Grow(radius);
            }
            return Zone(spot) is { } zone ? Rect.Between(OnPlate(zone.Min), OnPlate(zone.Max)) : null;
        }

        /// <summary>Follows a pixel along one axis onto a plate's side: the rims keep their scale and the middle stretches.</summary>
        static float Map(float pixel, float pixels, float nearRim, float farRim, float side, float scale)
        {
            float rims = nearRim + farRim;
            if (rims <= 0)
                return pixel / pixels * side;
            scale = MathF.Min(scale, side / rims);
            if (pixel <= nearRim)
                return pixel * scale;
            if (pixel >= pixels - farRim)
                return side - (pixels - pixel) * scale;
            return nearRim * scale + (pixel - nearRim) / MathF.Max(pixels - rims, 1) * (side - rims * scale);
        }

        static Rect? ToZone(float[]? corners) => corners is [var x0, var y0, var x1, var y1] ? new Rect(x0, y0, x1 - x0, y1 - y0) : null;

        Rect? Zone(Spot spot) => spot switch
        {
            Spot.Hole => Hole,
            Spot.Groove => Groove,
            Spot.Box => Box,
            Spot.Face => Face,
            Spot.Head => Head,
            Spot.Strip => Strip,
            _ => null,
        };
    }
}
