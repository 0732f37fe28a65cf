namespace Pavro.Game;

/// <summary>A cover on a video button that drains and then hides itself.</summary>
public sealed class G1_PAVRO_VideoBtnMask : Component
{
    private const float DrainSeconds = 4;

    public Image pro = null!;

    private readonly TickCounter heart = new();

    protected override void OnEnable() => pro.Fill = 1;

    protected override void Update()
    {
        if (heart.Advance())
        {
            pro.Fill -= 1 / (DrainSeconds * TickCounter.PerSecond);
            Node.Active = pro.Fill > 0;
        }
    }
}
