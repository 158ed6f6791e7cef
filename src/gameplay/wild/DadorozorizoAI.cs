using Blabbit.Gameplay.Controllers;

namespace Blabbit.Gameplay.Wild;

/// <summary>Only a touch gets its attention.</summary>
public sealed class DadorozorizoAI() : SpeciesController(Swimmers.Liople);
