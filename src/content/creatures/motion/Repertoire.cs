namespace Blabbit.Content.Creatures;

/// <summary>Each species' animation graph for the open world: the states its controllers know, and the ways between.</summary>
public static class Repertoire
{
    /// <summary>
    /// Keyed by what the figure is made from, not by the figure: a figure needs the body sculpted, which listing a scene's
    /// ingredients must not wait for.
    /// </summary>
    private static readonly Baked<(Species Species, BoneAxes Axes), AnimationGraph> Graphs = new(key =>
    {
        var graph = Draw(Figure.Of(key.Species, key.Axes));
        graph.Bake();
        return graph;
    });

    public static Baked<AnimationGraph> Of(Species species, BoneAxes? axes = null) =>
        Graphs.For((species, axes ?? BoneAxes.Plain));

    private static AnimationGraph Draw(Figure figure)
    {
        if (FamilyOf(figure.Species.Prefix) is not { } family)
            return DrawGlider(figure);
        var chart = new Chart(figure, $"{figure.Species.Prefix}|");
        family(chart);
        return chart
            .ToGraph()
            .Declare("Attack", "Turn", "Pitch", "Delta")
            .Preset("OnGround", figure.Plan == BodyPlan.Swimmer ? 0 : 1);
    }

    private static AnimationGraph DrawGlider(Figure figure)
    {
        var chart = new Chart(figure, "");
        GliderGraph.Draw(chart);
        return chart.ToGraph().Declare("Move");
    }

    private static Action<Chart>? FamilyOf(string prefix) =>
        prefix switch
        {
            "Rex" or "Zephyrex" or "Spino" => chart => BipedGraph.Draw(chart, walkingBite: 9),
            "Morvane" or "Comp" or "Ornith" or "Sino" or "Carn" => chart => BipedGraph.Draw(chart, walkingBite: 10),
            "Rap" or "Troo" => RunnerGraph.DrawHunter,
            "Galli" => RunnerGraph.DrawGrazer,
            "Tric" or "Mamm" or "Mega" or "Woolly" or "Smilo" or "Styra" => chart => new HornedGraph(chart).Draw(),
            "Steg" or "Kent" => chart => new PlatedGraph(chart).Draw(),
            "Hadro" or "Igua" or "Oura" => chart => new DuckBillGraph(chart).Draw(),
            "Diplo" => chart => PlainQuadrupedGraph.DrawLongNeck(chart, sitGrowl: 7),
            "Arge" => chart => PlainQuadrupedGraph.DrawLongNeck(chart, sitGrowl: 2),
            "Proto" => PlainQuadrupedGraph.DrawFrilled,
            "Archae" or "Ptero" or "Dimo" or "Quet" => FlyerGraph.Draw,
            "Liople" or "Heli" => SwimmerGraph.Draw,
            _ => null,
        };
}
