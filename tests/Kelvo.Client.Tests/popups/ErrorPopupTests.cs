/*
 * Checks the error popup that gathers retry actions and runs them when the player confirms.
 * ShowError puts up the dialog and may add a retry; Confirm waits for the popup to arrive, taps
 * its button and waits for it to leave. Retries stay queued until an error's own button is used,
 * whichever error that is. Fatal errors, maintenance and a dialog with a second button each answer
 * differently.
 */
using com.kelvo.gamedata;
using com.kelvo.popups;

namespace com.kelvo.tests.popups;

public sealed class ErrorPopupTests : ClientTest
{
    private static ErrorPopupManager Errors => ErrorPopupManager.Instance;

    private static Node Dialog => Errors.Node.Find("ErrorPopup")!;

    [Fact]
    public void EveryWaitingRetryRunsOnceAfterThePopupHasHidden()
    {
        List<(string Caller, bool WasShown)> retries = [];
        // Each retry notes whether the dialog is still active when it runs; both must see false,
        // so retries start only after the hide has ended.
        Errors.ShowError(false, GameErrorCodes.NETWORKING, null, () => retries.Add(("first", Dialog.Active)));
        Errors.ShowError(false, GameErrorCodes.SUBMIT_CHALLENGE, "Cannot save image", () => retries.Add(("second", Dialog.Active)));
        Run(0.5);
        // The later error's text replaces the first, with code and detail each followed by a line
        // break. The first error's retry is kept all the same.
        Assert.Equal("SUBMIT_CHALLENGE\nCannot save image\n", Dialog.Find("Code")!.Get<Label>()!.Text);

        Confirm();
        // The retries have been used up, so confirming this further error must not run them again.
        Errors.ShowError(false, GameErrorCodes.CLAIM);
        Confirm();

        Assert.Equal([("first", false), ("second", false)], retries);
        Assert.False(Dialog.Active);
    }

    [Fact]
    public void AnErrorThatArrivesWhileThePopupLeavesIsStillShown()
    {
        var retries = 0;
        Errors.ShowError(false, GameErrorCodes.NETWORKING, null, () => retries++);
        Run(0.5);
        this.Tap(Dialog.Find("Confirm")!);

        // This arrives after the tap but before the popup has gone. It must be shown in its turn,
        // and the two confirmations together run each retry once.
        Errors.ShowError(false, GameErrorCodes.NETWORKING, null, () => retries++);
        Run(1);
        Assert.True(Dialog.Active);
        Confirm();

        Assert.Equal(2, retries);
    }

    [Fact]
    public void AFatalErrorCanOnlyBeAnsweredByQuitting()
    {
        Errors.ShowError(true, GameErrorCodes.INIT_PLAYER);
        Run(0.5);

        // A tap away from the button must not count as an answer.
        this.Tap(new System.Numerics.Vector2(10, 700));
        Assert.False(App.QuitRequested);
        Confirm();

        // The dialog stays up after the quit request, so the game cannot be played on behind it.
        Assert.Equal((true, true), (App.QuitRequested, Dialog.Active));
    }

    [Fact]
    public void AHideByAnyOtherButtonLeavesTheRetriesWaiting()
    {
        var retries = 0;
        Errors.ShowError(false, GameErrorCodes.NETWORKING, null, () => retries++);
        var labels = new Dictionary<string, string>
        {
            [ErrorPopupManager.PrimaryLabelKey] = "Retry later",
            [ErrorPopupManager.SecondaryLabelKey] = "Back",
        };
        // This dialog reuses the same popup with other labels. Its primary button hides it without
        // running the waiting retry and leaves the returned task incomplete.
        var shown = Errors.ShowErrorWithSecondaryButton(false, () => Assert.Fail("Only the other button was tapped."), labels);
        Confirm();
        Assert.Equal((0, false, false), (retries, Dialog.Active, shown.IsCompleted));

        // The next plain error takes over the waiting retry, and its button runs it.
        Errors.ShowError(false, GameErrorCodes.CLAIM);
        Confirm();

        Assert.Equal(1, retries);
    }

    [Fact]
    public void TheMaintenancePopupShowsItsCodeAndCannotBeDismissed()
    {
        Errors.ShowMaintenancePopup("Back soon", 2);
        Run(0.5);
        var maintenance = Errors.Node.Find("MaintenancePopup")!;

        // Cancelling has no effect here: half a second later the popup is still active.
        maintenance.Get<CancelablePopup>()!.OnCancelButtonClicked();
        Run(0.5);

        Assert.Equal("Code : 2", maintenance.Find("Code")!.Get<Label>()!.Text);
        Assert.Equal("Back soon", maintenance.Find("Message")!.Get<Label>()!.Text);
        Assert.True(maintenance.Active);
    }

    [Fact]
    public void AnErrorWithoutDetailShowsItsCodeAloneAndTheButtonOnlyHides()
    {
        // Without a retry there is nothing to wait for, so the returned task is already complete
        // while the popup is still showing.
        Assert.True(Errors.ShowError(false, GameErrorCodes.RE_RATE_CHALLENGE).IsCompletedSuccessfully);
        Assert.Equal("RE_RATE_CHALLENGE", Dialog.Find("Code")!.Get<Label>()!.Text);

        Confirm();

        Assert.Equal((false, false), (Dialog.Active, App.QuitRequested));
    }

    [Fact]
    public void ALaterErrorLeavesTheCancelButtonTheActionItHad()
    {
        Errors.ShowError(false, GameErrorCodes.NETWORKING);
        Confirm();
        // The popup is reused for the second error. Its cancel button must still hide it, though
        // only the first showing came before any confirmation.
        Errors.ShowError(false, GameErrorCodes.CLAIM);
        Run(0.5);

        Dialog.Get<CancelablePopup>()!.OnCancelButtonClicked();
        Run(0.5);

        Assert.False(Dialog.Active);
    }

    /// <summary>
    /// The first half second lets the popup finish arriving so that the tap lands; the second lets
    /// it leave and any retries run.
    /// </summary>
    private void Confirm()
    {
        Run(0.5);
        this.Tap(Dialog.Find("Confirm")!);
        Run(0.5);
    }
}
