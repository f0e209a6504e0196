#!/usr/bin/env bash
# Speaks every creature name in every language and writes assets/voices/<creature id>/<language number>.ogg.
# The names come from the creature table itself (DumpNames), so the clips always match the labels.
# Usage: tools/voices/make-voices.sh        (from anywhere; needs dotnet, installs the speech tools if missing)
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
out="$root/assets/voices"

# Slow and clear for small children, a little higher and softer than the default voice.
SPEED=120
PITCH=60
VARIANT=f3
RATE=16000      # speech needs no more; keeps the committed clips small
QUALITY=0       # Vorbis quality -1..10; 0 is clean enough for one spoken word

missing=()
command -v espeak-ng >/dev/null || missing+=(espeak-ng)
command -v oggenc >/dev/null || missing+=(vorbis-tools)
command -v sox >/dev/null || missing+=(sox)
if ((${#missing[@]})); then
    sudo_cmd=()
    [[ $(id -u) -eq 0 ]] || sudo_cmd=(sudo)
    "${sudo_cmd[@]}" apt-get update
    "${sudo_cmd[@]}" apt-get install -y "${missing[@]}"
fi

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

dotnet run --project "$here/DumpNames" -c Release -p:ArtifactsPath="$work/build" >"$work/names.tsv"
count=$(wc -l <"$work/names.tsv")
echo "speaking $count names"

speak() {
    local id lang voice text
    IFS=$'\t' read -r id lang voice text <<<"$1"
    local dir="$STAGE/$id" raw="$STAGE/$id/$lang.raw.wav" clean="$STAGE/$id/$lang.wav"
    mkdir -p "$dir"
    espeak-ng -v "$voice+$VARIANT" -s "$SPEED" -p "$PITCH" -w "$raw" -- "$text"
    # Trim leading and trailing silence, then a short pad so the word never starts or ends with a click.
    # No dither (-D): it is random, and would change every clip on every run.
    sox -D "$raw" -r "$RATE" -c 1 "$clean" \
        silence 1 0.01 0.3% reverse silence 1 0.01 0.3% reverse norm -2 pad 0.06 0.1
    # A fixed stream serial keeps the output identical from run to run.
    oggenc -Q -q "$QUALITY" --serial 1 -o "$dir/$lang.ogg" "$clean"
    rm -f "$raw" "$clean"
}
export -f speak
export STAGE="$work/voices" SPEED PITCH VARIANT RATE QUALITY
mkdir -p "$STAGE"

tr '\n' '\0' <"$work/names.tsv" | xargs -0 -P "$(nproc)" -n 1 bash -c 'speak "$1"' _

made=$(find "$STAGE" -name '*.ogg' | wc -l)
if [[ $made -ne $count ]]; then
    echo "only $made of $count clips were made" >&2
    exit 1
fi

rm -rf "$out"
mkdir -p "$(dirname "$out")"
mv "$STAGE" "$out"
echo "wrote $made clips, $(du -sh "$out" | cut -f1) in assets/voices"
