/*
 * Counts holders up and down without freeing anything itself; a count of zero or below reads as
 * unused.
 */
namespace Zuno.Content;

/// <summary>A count of those who hold something.</summary>
public class Reference
{
    public int refCount { get; private set; }

    public void Retain() => refCount++;

    public void Release()
    {
        refCount--;
        if (refCount < 0)
        {
            Log.Error("ERROR : release twice time!");
        }
    }

    public bool IsUnused() => refCount <= 0;
}
