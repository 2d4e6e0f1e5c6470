namespace Grimhaven.Engine.Raylib.Rendering;

/// <summary>The colours at a quad's four corners.</summary>
internal readonly record struct QuadColors(PremultipliedColor A, PremultipliedColor B, PremultipliedColor C, PremultipliedColor D)
{
    public QuadColors(PremultipliedColor all) : this(all, all, all, all) { }
}
