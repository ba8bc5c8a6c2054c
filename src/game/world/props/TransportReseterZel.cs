namespace Cloudstep.Game;

/// <summary>A trigger at a boarding place that brings its lift or ship back.</summary>
public sealed class TransportReseterZel : Component
{
    public required TransporterZel transporter;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == PlayerZel.Tag)
        {
            transporter.ResetPosition();
        }
    }
}
