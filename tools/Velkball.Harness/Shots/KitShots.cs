/*
 * Opens the kit gallery in an empty game and pictures it after its Club control is clicked, then
 * again after Escape, TYPE and Q.
 */
namespace Velkball.Harness;

internal sealed class KitShots() : ShotSet("kit")
{
    public override void Take(Album album)
    {
        using var game = album.Frame(GameDriver.Empty());
        var gallery = KitGallery.Open(game);
        album.Add("kit", game.Click(gallery.Club).Settle());
        album.Add("kit-keyboard", game.Press(Key.Escape).Click("TYPE").Click("Q").Settle());
    }
}
