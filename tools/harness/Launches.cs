using AgeGate;
using Hollowtide.Device;
using UISystem;

namespace Hollowtide.Harness;

/// <summary>Goes down the road from the title to the game.</summary>
public static class Launches
{
    private const float AdultAge = 30;

    extension(Run run)
    {
        /// <summary>Starts as an adult who has accepted the terms and knows every lesson. Returns after the game scene's first frame.</summary>
        public void LaunchGame()
        {
            EncryptedPrefs.SetInt(SaveKeys.ResetData, 1);
            EncryptedPrefs.SetInt(SaveKeys.HasAcceptedTerms, 1);
            run.SkipLessons();
            if (!AgeGateManager.IsAgeKnown)
                AgeGateManager.Age = AdultAge;
            run.ShowTitle();
            run.WaitForGameScene();
        }

        /// <summary>As <see cref="LaunchGame"/>, but nothing is written for the player, who answers what is asked by pointer.</summary>
        public void LaunchAsNewPlayer()
        {
            run.ShowTitle();
            run.WaitUntil(() =>
            {
                if (run.CanTap("Earlier") && !AgeGateManager.IsAgeKnown)
                    run.ChooseAge((int)AdultAge);
                else if (run.CanTap("I accept"))
                    run.AcceptTerms();
                return Data.Current is not null;
            }, what: "the game scene");
        }

        /// <summary>Records every lesson as learnt, so that none comes up.</summary>
        public void SkipLessons()
        {
            EncryptedPrefs.SetInt(SaveKeys.SwipeTuts, 1);
            foreach (var lesson in Enum.GetValues<Lesson>())
                lesson.MarkLearnt();
        }

        /// <summary>Starts the game with nothing answered for the player, and returns after the launch scene's first frame.</summary>
        public void ShowTitle()
        {
            Phone.LaunchGame();
            run.Frame();
        }

        public void WaitForGameScene() => run.WaitUntil(() => Data.Current is not null, what: "the game scene");

        /// <summary>Presses R, and returns after the new game scene's first frame.</summary>
        public void Restart()
        {
            // The key is not read while the pointer rests on a control.
            Input.QueueMove(Deliveries.OpenGround);
            run.Press(Key.R);
            run.WaitUntil(() => Data.Current is null, 1, "the launch scene");
            run.WaitForGameScene();
        }

        /// <summary>Waits for the age gate, turns its wheel from the dashes to that age, and selects it.</summary>
        public void ChooseAge(int age)
        {
            run.WaitUntil(() => run.CanTap("Earlier"), what: "the age gate");
            run.Wait(0.5f);
            var steps = age - (int)AgeGateManager.UsualLegalAge;
            for (var step = 0; step < (steps > 0 ? steps : 1 - steps); step++)
                run.Tap(steps > 0 ? "Earlier" : "Later");
            run.Tap("Select");
        }

        public void AcceptTerms()
        {
            run.WaitFor(PopupName.Info);
            run.Tap("I accept");
            run.Tap("Accept");
        }
    }
}
