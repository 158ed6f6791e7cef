/*
 * Hands the faults listed by SoundCatalogue.Faults to the checker as a single subject.
 */
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

internal sealed class SoundCheck : IContentCheck
{
    public IEnumerable<(string Owner, Func<IEnumerable<string>> Faults)> Subjects =>
        [("sounds", SoundCatalogue.Faults)];
}
