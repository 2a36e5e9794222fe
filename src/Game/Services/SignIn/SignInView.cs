/*
 * Lays out the sign-in form and wires its fields and buttons to a SignInSheet, which does the
 * submitting. The form is built through a callback, and each build hands its new fields back to
 * the sheet.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Protocol;
using Quillocks.UiKit;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Services.SignIn;

/// <summary>Builds the sign-in sheet.</summary>
static class SignInView
{
    public static Node Build()
    {
        var signIn = new SignInSheet();
        signIn.Sheet = Sheet("SignInSheet", () => Form(signIn));
        return new Node("SignIn", signIn.Sheet).Fill().With(signIn);
    }

    static Node?[] Form(SignInSheet signIn)
    {
        // Both fields are stored on the sheet because Open focuses Name, while SignIn and Create
        // read the text from them.
        var name = signIn.Name = Field("ProfileName", OwnText.Of(OwnKeys.SignIn.Name), 800);
        var password = signIn.Password = Field("ProfilePassword", OwnText.Of(OwnKeys.SignIn.Password), 800);
        (name.MaxLength, password.MaxLength) = (CreateProfile.MaxNameLength, CreateProfile.MaxPasswordLength);
        password.Masked = true;
        name.Submitted += _ => password.Focus();
        // Submitting the password field signs in; a new profile is made only through its own
        // button.
        password.Submitted += _ => signIn.SignIn();
        // Why is read while the form is built, so a caller has to set it before opening the sheet.
        // The Problem label starts with the rules and is later overwritten by busy or error text.
        return
        [
            Image(Art.Icons.Cloud, 170),
            signIn.Why is { } why ? Body(why, 40).Colored(Yellow).Named("SignInWhy") : null,
            Body(OwnText.Of(OwnKeys.SignIn.About), 38),
            name,
            password,
            signIn.Problem = Words(SignInSheet.Rules(), 34).Colored(Silver).Named("SignInProblem").Sized(800, 90),
            Row(40,
                TextButton("CreateProfile", OwnText.Of(OwnKeys.SignIn.Create), Blue, signIn.Create),
                TextButton("SignInProfile", OwnText.Of(OwnKeys.SignIn.SignInKey), Green, signIn.SignIn)),
            Tab(UIDB.RowIds.GoogleAccount.Text(), Green).Pin(Align.Top),
            CloseButton("SignInClose", Art.Icons.Close, signIn.Cancel).Pin(Align.TopRight, -30, 10),
        ];
    }
}
