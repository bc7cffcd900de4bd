#!/bin/sh
# Installs BankLife for this user under ~/.local, from the folder this script is in:
#   the game in ~/.local/lib/banklife, the command ~/.local/bin/banklife, the menu entry and the icons.
#   ./install.sh            install (or update)
#   ./install.sh --uninstall remove them again (the saves in ~/.local/share/BankLife stay)
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data="${XDG_DATA_HOME:-$HOME/.local/share}"
game="$HOME/.local/lib/banklife"
bin="$HOME/.local/bin"

remove() {
    rm -rf "$game"
    rm -f "$bin/banklife" "$data/applications/banklife.desktop"
    for icon in "$data"/icons/hicolor/*/apps/banklife.png; do
        [ -e "$icon" ] && rm -f "$icon"
    done
    return 0
}

refresh() {
    command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
    command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" || true
}

if [ "${1:-}" = "--uninstall" ]; then
    remove
    refresh
    echo "BankLife removed (the saves in $data/BankLife are kept)."
    exit 0
fi

remove
mkdir -p "$game" "$bin" "$data/applications"
# The game itself: everything in this folder but the installer's own files.
for item in "$here"/* ; do
    case "$(basename "$item")" in
        install.sh|icons|banklife.desktop) ;;
        *) cp -R "$item" "$game/" ;;
    esac
done
ln -s "$game/BankLife" "$bin/banklife"
sed "s|@EXEC@|$game/BankLife|" "$here/banklife.desktop" > "$data/applications/banklife.desktop"
for size in "$here"/icons/hicolor/*; do
    mkdir -p "$data/icons/hicolor/$(basename "$size")/apps"
    cp "$size/apps/banklife.png" "$data/icons/hicolor/$(basename "$size")/apps/"
done
refresh
echo "BankLife installed: start it from the menu (Games) or with $bin/banklife."
case ":$PATH:" in
    *":$bin:"*) ;;
    *) echo "($bin is not on your PATH: add it there to type banklife alone.)" ;;
esac
