#!/usr/bin/env bash
# Builds the release archives, each self-contained (no .NET needed to play):
#   release/build-archives.sh [--out DIR] [RID ...]
# RID is any of linux-x64 win-x64 osx-x64 osx-arm64 (all four when none is named). Written to DIR (out/release):
#   BankLife-VERSION-linux-x64.tar.gz and banklife_VERSION_amd64.deb   the game compiled natively (NativeAOT)
#   BankLife-VERSION-win-x64.zip                                        ReadyToRun, trimmed; BankLife.exe with icon and version
#   BankLife-VERSION-osx-x64.zip, BankLife-VERSION-osx-arm64.zip       ReadyToRun, trimmed, BankLife.app
# NativeAOT compiles only for the system it runs on, so Windows and macOS are compiled ahead of time as ReadyToRun
# from here; trimmed, as the window tests pass trimmed too (tests/BankLife.Desktop.Tests.Trimmed). The version is the
# one in Directory.Build.props.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
here="$root/release"
out="$root/out/release"
rids=()
while [ $# -gt 0 ]; do
    case "$1" in
        --out) out=$(realpath -m "$2"); shift 2 ;;
        linux-x64|win-x64|osx-x64|osx-arm64) rids+=("$1"); shift ;;
        *) echo "usage: $0 [--out DIR] [linux-x64] [win-x64] [osx-x64] [osx-arm64]" >&2; exit 2 ;;
    esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
version=$(dotnet msbuild "$root/src/BankLife.Desktop" -getProperty:Version)
work="$out/work"
rm -rf "$work"
mkdir -p "$work" "$out"
say() { echo "release: $*"; }

say "icons from the emblem"
dotnet run --project "$root/tools/BankLife.Icons" -c Release -- "$work/icons" >/dev/null
icons="$work/icons"

# dotnet publish of the game for one system into a folder; further properties after the folder.
publish() {
    local rid=$1 dest=$2
    shift 2
    dotnet publish "$root/src/BankLife.Desktop" -c Release -r "$rid" --self-contained -o "$dest" \
        -p:DebugType=none -p:DebugSymbols=false --verbosity quiet "$@" >"$work/publish-$rid.log" 2>&1 || {
        cat "$work/publish-$rid.log" >&2; echo "release: publishing $rid failed" >&2; exit 1; }
    # The native build's separate symbols are for debugging, not for players.
    rm -f "$dest"/*.dbg "$dest"/*.pdb
}

native_compiler() {
    # NativeAOT links with clang; Debian's clang package names it clang, clang-14 alone names only that.
    for cc in clang clang-19 clang-18 clang-17 clang-16 clang-15 clang-14; do
        if command -v "$cc" >/dev/null 2>&1; then echo "$cc"; return; fi
    done
    echo "release: NativeAOT needs clang (apt-get install clang)" >&2
    exit 1
}

linux() {
    local name="BankLife-$version-linux-x64" dir="$work/linux-x64/BankLife-$version-linux-x64"
    say "linux-x64: NativeAOT"
    publish linux-x64 "$dir" -p:PublishAot=true -p:CppCompilerAndLinker="$(native_compiler)"
    mkdir -p "$dir/icons"
    cp -R "$icons/hicolor" "$dir/icons/"
    cp "$here/banklife.desktop" "$here/install.sh" "$dir/"
    chmod -R u+rwX,go+rX,go-w "$dir"
    chmod +x "$dir/BankLife" "$dir/install.sh"
    tar -C "$(dirname "$dir")" --owner=0 --group=0 --numeric-owner -czf "$out/$name.tar.gz" "$(basename "$dir")"
    say "  $out/$name.tar.gz"

    # The same game as a Debian package, installed under /opt, with the menu entry and icons of the system.
    if command -v dpkg-deb >/dev/null 2>&1; then
        local deb="$work/deb" deb_name="banklife_${version}_amd64.deb"
        mkdir -p "$deb/DEBIAN" "$deb/opt/banklife" "$deb/usr/bin" "$deb/usr/share/applications" "$deb/usr/share/icons"
        (cd "$dir" && cp -R $(ls | grep -v -x -e install.sh -e icons -e banklife.desktop) "$deb/opt/banklife/")
        ln -s ../../opt/banklife/BankLife "$deb/usr/bin/banklife"
        sed "s|@EXEC@|/opt/banklife/BankLife|" "$here/banklife.desktop" >"$deb/usr/share/applications/banklife.desktop"
        cp -R "$icons/hicolor" "$deb/usr/share/icons/"
        sed -e "s|@VERSION@|$version|" -e "s|@SIZE@|$(du -sk "$deb" | cut -f1)|" "$here/control.in" >"$deb/DEBIAN/control"
        chmod -R u+rwX,go+rX,go-w "$deb"
        dpkg-deb --root-owner-group -Zxz --build "$deb" "$out/$deb_name" >/dev/null
        say "  $out/$deb_name"
    fi
}

windows() {
    local name="BankLife-$version-win-x64" dir="$work/win-x64/BankLife-$version-win-x64"
    say "win-x64: ReadyToRun, trimmed"
    # The emblem becomes BankLife.exe's icon; the version goes into its file properties as the SDK writes them.
    publish win-x64 "$dir" -p:PublishReadyToRun=true -p:PublishTrimmed=true -p:ApplicationIcon="$icons/BankLife.ico"
    rm -f "$out/$name.zip"
    (cd "$(dirname "$dir")" && zip -q -r -X "$out/$name.zip" "$(basename "$dir")")
    say "  $out/$name.zip"
}

mac() {
    local rid=$1 name="BankLife-$version-$1" app="$work/$1/BankLife.app"
    say "$rid: ReadyToRun, trimmed, BankLife.app"
    publish "$rid" "$app/Contents/MacOS" -p:PublishReadyToRun=true -p:PublishTrimmed=true
    mkdir -p "$app/Contents/Resources"
    cp "$icons/BankLife.icns" "$app/Contents/Resources/"
    sed "s|@VERSION@|$version|g" "$here/Info.plist.in" >"$app/Contents/Info.plist"
    printf 'APPL????' >"$app/Contents/PkgInfo"
    chmod -R u+rwX,go+rX,go-w "$app"
    chmod +x "$app/Contents/MacOS/BankLife"
    rm -f "$out/$name.zip"
    # zip keeps the executable's mode, which Finder's unpacking restores.
    (cd "$(dirname "$app")" && zip -q -r -y -X "$out/$name.zip" BankLife.app)
    say "  $out/$name.zip"
}

for rid in "${rids[@]}"; do
    case "$rid" in
        linux-x64) linux ;;
        win-x64) windows ;;
        osx-x64|osx-arm64) mac "$rid" ;;
    esac
done
