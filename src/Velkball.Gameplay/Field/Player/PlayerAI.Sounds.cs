/*
 * Gives a player's sounds to his own audio source: PlaySound turns a code into a clip, and
 * PlayFootsteps, run on physics steps of an active play, uses it for the carrier.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayerAI
{
    /// <summary>Plays a <see cref="PlayerSound"/>.</summary>
    public void PlaySound(int i)
    {
        if (Game.IsSoundOff() || Game.IsPlayInactive())
            return;
        var sounds = AudioManager.self.gameAudio;
        // A code not listed keeps the current clip, which is then played again.
        aud.Clip = i switch
        {
            PlayerSound.HeadOnTackle => sounds.GetTackleSound(1),
            PlayerSound.Tackle => sounds.GetTackleSound(),
            PlayerSound.Block => sounds.GetBlockSound(),
            PlayerSound.Footsteps => sounds.GetRunWithBallSound(),
            PlayerSound.LowTackle => sounds.GetTackleSound(2),
            _ => aud.Clip,
        };
        aud.Play();
    }

    private void PlayFootsteps()
    {
        // Waiting for the source to fall silent keeps the steps from restarting on each call or
        // cutting off a hit.
        var running = playersManager.ballHolderScript == this && !aud.IsPlaying && Pace > 0;
        if (running && (Spot.Z > LineOfScrimmage || !IsQuarterback))
            PlaySound(PlayerSound.Footsteps);
    }
}
