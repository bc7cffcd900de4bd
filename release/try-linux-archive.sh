#!/usr/bin/env bash
# Plays the Linux archive as a player gets it: unpacked into an empty folder, started with no .NET anywhere on the
# PATH (nor DOTNET_ROOT), under an Xvfb of its own, to its first frame; then installed with its own script under a
# home of its own, started by the installed command, and removed again. Ends with 1 on the first thing that fails.
#   release/try-linux-archive.sh ARCHIVE.tar.gz VERSION
set -euo pipefail
archive=$(realpath "$1")
version=$2
place=$(mktemp -d)
trap 'rm -rf "$place"' EXIT
fail() { echo "FAIL  $*"; exit 1; }
ok() { echo "ok    $*"; }

mkdir "$place/unpacked" "$place/home" "$place/bin"
tar -C "$place/unpacked" -xzf "$archive"
game="$place/unpacked/BankLife-$version-linux-x64"
[ -x "$game/BankLife" ] || fail "the archive unpacks to BankLife-$version-linux-x64/BankLife"

# The only commands the game may find: none of .NET's. The player's environment is otherwise empty.
bare() {
    env -i HOME="$place/home" PATH="$place/bin" LANG=C.UTF-8 LIBGL_ALWAYS_SOFTWARE=1 ALSOFT_DRIVERS=null "$@"
}
bare sh -c 'command -v dotnet' >/dev/null 2>&1 && fail "dotnet is on the bare PATH"

said=$(bare "$game/BankLife" --version) || fail "--version ended with $?"
[ "$said" = "$version" ] || fail "--version printed '$said', not $version"
ok "--version without .NET: $said"

# xvfb-run needs its own tools; the game started inside it gets the bare environment and the display alone.
first=$(xvfb-run -a -s "-screen 0 1280x720x24" sh -c \
    'exec env -i HOME="$0" PATH="$1" DISPLAY="$DISPLAY" XAUTHORITY="$XAUTHORITY" LIBGL_ALWAYS_SOFTWARE=1 ALSOFT_DRIVERS=null "$2" --exit-after-first-frame --data-dir "$0/data"' \
    "$place/home" "$place/bin" "$game/BankLife") || fail "the unpacked game did not draw its first frame (exit $?): $first"
case "$first" in
    "first frame "*" ms at 1280×720") ok "unpacked, without .NET, under Xvfb: $first" ;;
    *) fail "the unpacked game said '$first'" ;;
esac

# Installed for one user under ~/.local, by the archive's own script (which needs the system's cp, ln and sed).
installer() { env -i HOME="$place/home" PATH=/usr/bin:/bin sh "$game/install.sh" "$@"; }
installer >/dev/null || fail "install.sh ended with $?"
local_bin="$place/home/.local/bin/banklife"
entry="$place/home/.local/share/applications/banklife.desktop"
[ -L "$local_bin" ] || fail "install.sh made no ~/.local/bin/banklife"
said=$(bare "$local_bin" --version) || fail "the installed banklife ended with $?"
[ "$said" = "$version" ] || fail "the installed banklife printed '$said'"
grep -qx "Exec=env BANKLIFE_MESSAGE_BOX=1 $place/home/.local/lib/banklife/BankLife" "$entry" || fail "the menu entry does not start the installed game"
[ -f "$place/home/.local/share/icons/hicolor/256x256/apps/banklife.png" ] || fail "install.sh put no icon in the theme"
ok "installed under ~/.local: the command, the menu entry, the icons"
installer --uninstall >/dev/null || fail "install.sh --uninstall ended with $?"
[ ! -e "$local_bin" ] && [ ! -e "$entry" ] && [ ! -e "$place/home/.local/lib/banklife" ] || fail "--uninstall left the game behind"
ok "removed again by install.sh --uninstall"
