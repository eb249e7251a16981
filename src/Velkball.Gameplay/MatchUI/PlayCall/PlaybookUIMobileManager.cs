/*
 * Sends each arrow to whichever page is showing: play lists turn a whole page through
 * PlaybookManager, while the formation list moves its scrollbar by a fixed step. On being enabled
 * it can also resize the playbook panel, using the set height only while the arrows are active.
 */
namespace Velkball.Gameplay;

/// <summary>The play-call screen's on-screen arrows, and the room that they need.</summary>
public sealed class PlaybookUIMobileManager : Component
{
    public RectTransform playbookRecTransform = null!;
    public bool overrideHeight;
    public float height = 400;
    public bool overrideWidth;
    public float width = 1000;
    public Entity controls = null!;
    public Scrollbar offensiveScrollbar = null!;
    public Scrollbar defensiveScrollbar = null!;
    public Scrollbar formationScrollbar = null!;
    public PlaybookManager playbookManager = null!;

    public void ButtonUp() => Scroll(playbookManager.PageUp, PlaybookManager.FormationScrollStep);

    public void ButtonDown() => Scroll(playbookManager.PageDown, -PlaybookManager.FormationScrollStep);

    protected override void OnEnable()
    {
        if (!overrideHeight)
            return;
        var sizeDelta = playbookRecTransform.Size;
        if (controls.IsActive)
            sizeDelta.Y = height;
        if (overrideWidth)
            sizeDelta.X = width;
        playbookRecTransform.Size = sizeDelta;
    }

    /// <summary>
    /// The active scrollbars tell which page is open. Up is a positive step because a scrollbar's
    /// value grows towards the top.
    /// </summary>
    private void Scroll(Action turnPage, float formationStep)
    {
        if (offensiveScrollbar.Entity.IsActive || defensiveScrollbar.Entity.IsActive)
            turnPage();
        if (formationScrollbar.Entity.IsActive)
            formationScrollbar.Value += formationStep;
    }
}
