namespace Zuno.Data;

/// <summary>How far one role has come on the tour of each landmark scene. Scene n is at entry n − 1.</summary>
public sealed class Landmark
{
    public const int SceneCount = 6;

    /// <summary>Whether the tour is finished.</summary>
    public bool[] LandmarkState = new bool[SceneCount];

    /// <summary>The last point that was reached. Points are reached in order.</summary>
    public int[] LandmarkIndex = new int[SceneCount];

    /// <summary>The role's saved progress. Without a usable one, a fresh record is saved and given.</summary>
    public static Landmark Load(string roleName)
    {
        var saved = Host.SaveFile.Get<Landmark?>(KeyOf(roleName), null);
        if (saved is { LandmarkState.Length: SceneCount, LandmarkIndex.Length: SceneCount } && saved.LandmarkIndex.Min() >= 0)
        {
            return saved;
        }

        var fresh = new Landmark();
        fresh.Save(roleName);
        return fresh;
    }

    public void Save(string roleName) => Host.SaveFile.Set(KeyOf(roleName), this);

    private static string KeyOf(string roleName) => roleName + "Landmark";
}
