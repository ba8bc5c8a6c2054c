using OrinExtension;

namespace Cloudstep.Game;

/// <summary>Keeps one hat or pair of glasses on a character model.</summary>
public sealed class HatManagerZel : Component
{
    /// <summary>The attachment points, by <see cref="HatSlot"/>.</summary>
    public required List<Transform> slots;

    private RecylableObject? currentHat;

    public void ChangeHat(HatDataZel? data)
    {
        if (!data.IsAlive)
        {
            return;
        }

        if (currentHat.IsAlive)
        {
            currentHat.Recyle();
        }

        currentHat = PoolObjects.Ins.Spawn(data.ModelPrefab, slots[(int)data.Slot]);
        currentHat.Transform.LocalScale = Vector3.One;
    }
}
