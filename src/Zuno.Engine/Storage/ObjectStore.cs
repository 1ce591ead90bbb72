namespace Zuno.Engine;

/// <summary>Whole objects, each in a file of its own.</summary>
public sealed class ObjectStore(string root)
{
    public void Save<T>(T value, string fileName, string folderName) => JsonFile.Write(PathOf(fileName, folderName), value);

    /// <summary>Null when nothing was saved there, or the file is damaged.</summary>
    public T? Load<T>(string fileName, string folderName) where T : class => JsonFile.Read<T>(PathOf(fileName, folderName));

    public void Delete(string fileName, string folderName)
    {
        if (PathOf(fileName, folderName) is var path && File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private string PathOf(string fileName, string folderName) => Path.Combine(root, folderName, fileName);
}
