namespace Cloudstep.Game;

/// <summary>The sounds that the player makes. From a list, one is drawn each time.</summary>
public sealed class CharacterSoundConfigZel : DataAsset
{
    public List<SoundClip> footStepRunSounds = [];
    public List<SoundClip> hardLandingSounds = [];
    public List<SoundClip> climbSounds = [];

    /// <summary>The launch from a spring.</summary>
    public SoundClip? SupperJump;
}
