namespace Zuno.World;

/// <summary>The numbers by which roles, models and wardrobes name a sex.</summary>
public static class Sex
{
    public const int Female = 0;
    public const int Male = 1;
    public const int Count = 2;
}
