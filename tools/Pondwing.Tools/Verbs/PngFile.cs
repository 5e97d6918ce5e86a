namespace Pondwing.Tools.Verbs;

/// <summary>Puts pictures on disk.</summary>
public static class PngFile
{
    /// <summary>Makes the file's folder when it is missing.</summary>
    public static void Write(string path, PixelTexture picture)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, picture.EncodePng());
    }
}
