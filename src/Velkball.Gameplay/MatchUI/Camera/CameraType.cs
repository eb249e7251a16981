namespace Velkball.Gameplay;

public enum CameraType
{
    /// <summary>Behind the side with the ball.</summary>
    Normal,

    /// <summary>On the sideline of the user's club.</summary>
    Coach,

    /// <summary>Flying round the stadium.</summary>
    Pan,

    /// <summary>Swinging round the ball after a turnover.</summary>
    Flip,
}
