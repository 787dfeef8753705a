/*
 * Picks between the two authored configurations by state, so a subclass can first apply the
 * opposite state's values and then animate to those of the requested state; SetState applies the
 * requested ones directly.
 */
namespace HoxExtension.Animation;

/// <summary>A part whose two states are authored as configurations.</summary>
public abstract class GraphicAnim<T> : BaseGraphicAnim
    where T : GraphicAnimConfigs
{
    [Authored] protected float delayPlay;
    [Authored] private T visibleConfigs;
    [Authored] private T hiddenConfigs;

    public T GetConfigs(GraphicState state) => state == GraphicState.Visible ? visibleConfigs : hiddenConfigs;

    public T GetOpositeConfigs(GraphicState state) => state == GraphicState.Visible ? hiddenConfigs : visibleConfigs;

    public override void SetState(GraphicState state) => ApplyConfigs(GetConfigs(state));

    protected abstract void ApplyConfigs(T configs);
}
