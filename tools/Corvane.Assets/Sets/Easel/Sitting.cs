namespace Corvane.Assets.Sets;

/// <summary>Acts of painting that yield several resources, such as a picture and its masks.</summary>
static class Sitting
{
    public const string CartoonPrefix = "Themes/toon/";

    /// <summary>A sheet's picture and the masks with the given suffixes.</summary>
    public static Job Of(string path, string[] masks, Func<Sheet> paint) => new([path, .. masks.Select(mask => path + mask)], () =>
    {
        using var sheet = paint();
        return [sheet.Encode(), .. masks.Select(sheet.EncodeMask)];
    });
}
