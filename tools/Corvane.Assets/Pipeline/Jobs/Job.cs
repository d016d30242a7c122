using System.Text;
using System.Text.Json;

namespace Corvane.Assets;

/// <summary>A finished file. Only a picture has a size.</summary>
public sealed record Product(string Extension, byte[] Bytes, int Width = 0, int Height = 0, bool Opaque = false);

/// <summary>
/// One piece of work: the paths that the game asks for, without extension, and how to make their files, in the same order.
/// Most jobs make one file; a picture and its masks come from the same strokes, so they are made together.
/// </summary>
public sealed record Job(IReadOnlyList<string> Paths, Func<IReadOnlyList<Product>> Make)
{
    static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    public Job(string path, Func<Product> make)
        : this([path], () => [make()])
    {
    }

    /// <summary>The first path, which names the job.</summary>
    public string Path => Paths[0];

    /// <summary>
    /// A picture painted on a transparent canvas, y down. One unit of the canvas becomes <paramref name="scale"/> pixels.
    /// </summary>
    public static Job Picture(string path, int width, int height, Action<SKCanvas> paint, Codec codec = Codec.Auto, float scale = 1) =>
        Bitmap(path, () => Raster.Paint(width, height, paint, scale), codec);

    /// <summary>A picture from a bitmap, which is disposed once it is encoded.</summary>
    public static Job Bitmap(string path, Func<SKBitmap> make, Codec codec = Codec.Auto) => new(path, () =>
    {
        using var bitmap = make();
        return PictureEncoder.Encode(bitmap, codec);
    });

    /// <summary>Any other file; the extension includes its dot.</summary>
    public static Job Bytes(string path, string extension, Func<byte[]> make) => new(path, () => new Product(extension, make()));

    /// <summary>An object's properties and fields as JSON, under the names that they have.</summary>
    public static Job Json(string path, Func<object> make) =>
        Bytes(path, ".json", () => Encoding.UTF8.GetBytes(JsonSerializer.Serialize(make(), JsonOptions)));
}
