/*
 * Takes one picture 0.7 seconds into the start, without waiting for the play screen to appear.
 */
using Cloudstep.Content;

namespace Cloudstep.Tools;

/// <summary>The game as it starts.</summary>
internal sealed class StartShots : IShots
{
    public IEnumerable<Shot> All()
    {
        yield return new("start", studio =>
        {
            PlayScene.Start(new ScriptedSdk().Bundle());
            studio.Play(0.7f);
        });
    }
}
