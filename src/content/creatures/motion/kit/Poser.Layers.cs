namespace Blabbit.Content.Creatures;

public sealed partial class Poser
{
    /// <summary>Adds a share of an act as it stands at a phase of a clip of its own: one part of a longer performance.</summary>
    public Poser Layer(Act act, float phase, float seconds, float share = 1)
    {
        if (share == 0)
            return this;
        var layer = new Poser(Figure, phase, seconds);
        act(layer);
        for (var i = 0; i < Face.Length; i++)
            Face[i] += layer.Face[i] * share;
        for (var i = 0; i < Turns.Length; i++)
        {
            Turns[i] += layer.Turns[i] * share;
            Growth[i] += layer.Growth[i] * share;
            Footholds[i].Shift += layer.Footholds[i].Shift * share;
            Footholds[i].Pitch += layer.Footholds[i].Pitch * share;
            Footholds[i].Looseness += layer.Footholds[i].Looseness * share;
        }
        HipShift += layer.HipShift * share;
        WholeShift += layer.WholeShift * share;
        WholeTurn += layer.WholeTurn * share;
        return Settle(layer.Settled * share).Spread(layer.WingSpread * share);
    }
}
