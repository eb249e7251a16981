/*
 * Shows the player's portrait and steps through the portraits by number, storing each step as an
 * ordinary field edit.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayerInfoHandler
{
    private const int FallbackPortrait = 1;

    public Image playerPortrait = null!;

    public void getNextHeadshot(InputField portrait) => StepHeadshot(portrait, 1);

    public void getPreviousHeadshot(InputField portrait) => StepHeadshot(portrait, -1);

    private void StepHeadshot(InputField portrait, int step)
    {
        // Counts from the stored number, not from the box: 12 becomes "13". The validation then
        // clamps it, so stepping stops at the bounds. An unreadable number gives empty text, which
        // becomes the lower bound.
        portrait.Text = $"{StoredNumber(portrait.Entity.Name) + step}";
        validateIntegerFieldAndSaveToPlayer(portrait);
    }

    private void setPlayerHeadshot(int skintone, int portrait)
    {
        var portraits = PlayerPortraitManager.self;
        // Skins are stored from 1 but looked up from 0.
        var headshot = portraits.LoadPlayerPortrait(skintone - 1, portrait);
        if (headshot is null)
            Log.Info($"There was a problem parsing the value '{skintone}' to a player skin, setting to a default of 1");
        playerPortrait.Sprite = headshot ?? portraits.playerPortraits[FallbackPortrait];
    }
}
