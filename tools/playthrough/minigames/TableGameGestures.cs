using Blabbit.Gameplay.Minigames.GameMath;
using Blabbit.Gameplay.Minigames.Memory;
using Blabbit.Gameplay.Minigames.WhackMole;
using Drawing = Blabbit.Gameplay.Minigames.GameDrawLine.GameManager;

namespace Blabbit.Playthrough;

/// <summary>How a pilot plays the five table games.</summary>
public static class TableGameGestures
{
    extension(Pilot pilot)
    {
        /// <summary>Across the 2048 board, and waits for the tiles to settle.</summary>
        public void Swipe(Vector2 direction)
        {
            var start = Screen.Size * new Vector2(0.5f, 0.3f);
            pilot.Drag(start, start + direction * 80, frames: 1);
            pilot.Frames(6);
        }

        /// <summary>Presses the first of some draw-line cells and moves through the others, without letting go.</summary>
        public void Trace(params int[] cells)
        {
            pilot.PointerDown(Middle(cells[0]));
            foreach (var cell in cells.Skip(1))
                pilot.MoveTo(Middle(cell));

            static Vector2 Middle(int cell) => Camera.Main.WorldToScreen(Drawing.gridCells[cell].Transform.Position).XY;
        }

        public void DrawLine(params int[] cells)
        {
            pilot.Trace(cells);
            pilot.PointerUp();
        }

        /// <summary>Draws every line, and waits for the next level. <paramref name="shot"/> is taken before the last line.</summary>
        public void SolveLevel(string? shot = null)
        {
            var opened = SceneLoader.OpenedCount;
            var lines = DrawLineSolver.Solve(Drawing.currentLevel!, Drawing.numberOfRows)!;
            foreach (var line in lines)
            {
                if (shot is not null && line == lines[^1])
                {
                    pilot.Seconds(0.4f);
                    pilot.Shot(shot);
                }
                pilot.DrawLine(line);
            }
            pilot.WaitUntil(() => SceneLoader.OpenedCount > opened);
        }

        /// <summary>One move of memory: two cards that match, or two that don't.</summary>
        public void TurnCards(bool matching)
        {
            var game = pilot.Find<GameMemeoyController>();
            pilot.WaitUntil(() => !game.isDealing);
            var first = game.Cards.First(card => !card.Solved);
            var second = game.Cards.First(card => card != first && !card.Solved && card.Pair == first.Pair == matching);
            foreach (var card in (CardProperties[])[first, second])
            {
                pilot.TapOn(card.Transform.Position);
                pilot.WaitUntil(() => !game.isUncovering);
            }
        }

        public void ClearDeck()
        {
            for (var left = pilot.Find<GameMemeoyController>().pairCount; left > 0; left--)
                pilot.TurnCards(matching: true);
        }

        public void RunOutOfMoves()
        {
            while (!pilot.Find<GameMemeoyController>().is_gameover)
                pilot.TurnCards(matching: false);
        }

        /// <summary>Waits for a hatchling to stand, and taps it.</summary>
        public MoleController BonkMole()
        {
            var moles = pilot.Find<MoleManager>().moles;
            pilot.WaitUntil(() => moles.Exists(IsStanding));
            var mole = moles.Find(IsStanding)!;
            pilot.TapOn(mole.Transform.Position + Vector3.Up);
            return mole;

            static bool IsStanding(MoleController mole) => mole.state == MoleController.State.ON_GROUND;
        }

        /// <summary>Works the quiz's sum out from what the blackboard says, and presses the button that shows the result.</summary>
        public void AnswerSum()
        {
            pilot.Seconds(0.25f);
            var sum = pilot.Text("Expression");
            var numbers = Array.ConvertAll(sum.Split('+', '-', '×', '÷'), int.Parse);
            var result = sum.First(letter => !char.IsDigit(letter)) switch
            {
                '+' => numbers[0] + numbers[1],
                '-' => numbers[0] - numbers[1],
                '×' => numbers[0] * numbers[1],
                _ => numbers[0] / numbers[1],
            };
            pilot.Press(
                $"Answer{pilot.Find<GameMathController>().answers.FindIndex(label => label.Text == $"{result}")}"
            );
        }
    }
}
