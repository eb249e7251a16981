namespace Kiv;

/// <summary>The answer to a search for a finger.</summary>
public readonly record struct TouchObject(Touch touch, bool exists)
{
    /// <summary>Looks for a finger among this frame's touches.</summary>
    public static TouchObject Of(int fingerId)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].FingerId == fingerId)
                return new(Input.Touches[i], exists: true);
        }
        return default;
    }
}
