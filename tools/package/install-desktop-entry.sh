#!/bin/sh
# Adds Birchwick Tales to the desktop's application menu for this user, pointing at the
# unpacked folder this script lies in. Run it again after moving the folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor"
mkdir -p "$apps"
for png in "$here"/icons/birchwick-*.png; do
  size=$(basename "$png" .png); size=${size#birchwick-}
  mkdir -p "$icons/${size}x${size}/apps"
  cp "$png" "$icons/${size}x${size}/apps/birchwick.png"
done
# The folder's path is written as one quoted argument, so spaces in it are safe.
sed "s|^Exec=.*|Exec=\"$here/Birchwick\"|" "$here/birchwick.desktop" > "$apps/birchwick.desktop"
chmod 644 "$apps/birchwick.desktop"
echo "Birchwick Tales is in your application menu now."
