namespace Duskward.Content;

/// <summary>One problem found while loading or linting content: where it is and what is wrong.</summary>
/// <param name="File">The content file, relative to the content folder.</param>
/// <param name="Asset">The asset as "Type \"id\"", or empty for a problem of the file itself.</param>
/// <param name="Field">The field path inside the asset ("expIncs[2].inc"), or empty.</param>
public sealed record ContentError(string File, string Asset, string Field, string Message)
{
    public override string ToString()
    {
        var where = File;
        if (Asset.Length > 0) where += ": " + Asset;
        if (Field.Length > 0) where += ": " + Field;
        return where + ": " + Message;
    }
}
