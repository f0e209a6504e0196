#!/usr/bin/env bash
# Makes the copy a family installs: a self-contained linux-x64 folder, precompiled, with the fonts and
# voices in assets/ beside the program, a desktop entry and its icon, and a .tar.gz of the folder.
# Running the copy needs neither root nor .NET.
#
#   tools/install.sh [FOLDER]     (default out/install)
#
# gives FOLDER/sea-puzzle/ and FOLDER/sea-puzzle-linux-x64.tar.gz. The build itself goes into a
# temporary folder, so the checkout's own build folders stay as they are.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out=${1:-$root/out/install}
mkdir -p "$out"
out=$(cd "$out" && pwd)
rid=linux-x64
name=sea-puzzle
copy=$out/$name
build=$(mktemp -d)
trap 'rm -rf "$build"' EXIT

rm -rf "$copy" "$out/$name-$rid.tar.gz"
# The icon is drawn by the game's own content code. Its tool builds beside the program, into a folder of
# its own: the two builds compile the same libraries, and in one folder they would write the same files.
dotnet build "$root/tools/SeaPuzzle.Sheets" -c Release --artifacts-path "$build/icon" -nologo -v:q &
icon=$!
# Restored as for any build (the program's restore already takes in linux-x64), so the libraries it uses are
# not restored for a runtime of their own, which their lock files do not list.
status=0
dotnet restore "$root/src/SeaPuzzle.Desktop" --artifacts-path "$build/program" -nologo -v:q &&
  dotnet publish "$root/src/SeaPuzzle.Desktop" -c Release -r "$rid" --self-contained --no-restore \
    -p:PublishReadyToRun=true --artifacts-path "$build/program" -o "$copy" -nologo -v:q || status=$?
wait "$icon" || status=$?
[ "$status" -eq 0 ] || exit "$status"
dotnet "$build/icon/bin/SeaPuzzle.Sheets/release/SeaPuzzle.Sheets.dll" "$copy" icon >/dev/null

# Exec and Icon name this folder; an unpacked copy sets them to where it was unpacked (see the README).
cat > "$copy/$name.desktop" <<ENTRY
[Desktop Entry]
Type=Application
Version=1.5
Name=Sea Puzzle
Comment=A jigsaw puzzle of sea creatures for young children
Exec="$copy/SeaPuzzle"
Icon=$copy/$name.png
Terminal=false
Categories=Game;KidsGame;
ENTRY

# pigz, where the machine has it, packs on every core; its output is plain gzip.
compress=(-z)
command -v pigz >/dev/null 2>&1 && compress=(-I pigz)
tar -C "$out" "${compress[@]}" -cf "$out/$name-$rid.tar.gz" "$name"
echo "$copy"
echo "$out/$name-$rid.tar.gz"
