/*
 * Copies text to the system clipboard through SDL, with or without a picture beside it. Text alone
 * is handed over directly; with a picture, Copy registers an Offer holding both as bytes, Supply
 * answers each later request from it, and Forget releases it once SDL drops the offer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Blabbit.Desktop;

/// <summary>The desktop's clipboard. Other programs ask for the content later, so it is kept until it is replaced.</summary>
internal sealed unsafe class SystemClipboard : IClipboard
{
    private const string PictureType = "image/png";

    /// <summary>The names under which the window systems ask for text.</summary>
    private static readonly string[] TextTypes = ["text/plain;charset=utf-8", "text/plain", "UTF8_STRING"];

    public bool Copy(string text, Texture? picture = null)
    {
        if (picture is null)
            return SDL_SetClipboardText(text);
        // The handle keeps the Offer reachable while only native code refers to it; Forget frees
        // it.
        var offer = GCHandle.Alloc(new Offer(Pinned(Encoding.UTF8.GetBytes(text)), Pinned(picture.EncodePng())));
        nint[] types = [.. TextTypes.Prepend(PictureType).Select(Marshal.StringToCoTaskMemUTF8)];
        bool isCopied;
        fixed (nint* list = types)
            isCopied = SDL_SetClipboardData(
                &Supply,
                &Forget,
                GCHandle.ToIntPtr(offer),
                (byte**)list,
                (nuint)types.Length
            );
        // SDL keeps its own copy of the type names, so these can go now, unlike the offer.
        Array.ForEach(types, Marshal.FreeCoTaskMem);
        return isCopied;
    }

    private static byte[] Pinned(byte[] bytes)
    {
        // SDL reads the address after Supply has returned, so the collector must not move the
        // array.
        var pinned = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
        bytes.CopyTo(pinned, 0);
        return pinned;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint Supply(nint handle, byte* type, nuint* size)
    {
        var offer = (Offer)GCHandle.FromIntPtr(handle).Target!;
        // Every type but the PNG one gets the same UTF-8 bytes.
        var bytes = Marshal.PtrToStringUTF8((nint)type) == PictureType ? offer.Picture : offer.Text;
        *size = (nuint)bytes.Length;
        return Marshal.UnsafeAddrOfPinnedArrayElement(bytes, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Forget(nint handle) => GCHandle.FromIntPtr(handle).Free();

    private sealed record Offer(byte[] Text, byte[] Picture);
}
