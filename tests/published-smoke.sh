#!/usr/bin/env bash
# Publishes the self-contained Linux build, starts it from a folder of its own as a new player would, and plays into the
# first level with real window events: Enter through the loading screen and the intro, then a walk and a look around.
# Needs a display of its own: xvfb-run -a tests/published-smoke.sh
set -euo pipefail
cd "$(dirname "$0")/.."

test_name="published smoke test"
source tests/smoke-common.sh

enter_until_logged() {
  xdotool key --window "$window" Return
  logged "$1"
}
snapshot() { import -silent -window "$window" "$work/$1.png"; }

dotnet publish src/Lanterndeep.Desktop -c Release -r linux-x64 --self-contained -o "$work/publish" -v quiet >"$work/output"
mkdir "$work/elsewhere" "$data"
cd "$work/elsewhere"
SDL_AUDIO_DRIVER=dummy "$work/publish/Lanterndeep" --data-dir "$data" --size 1280x720 >"$work/output" 2>&1 &
game=$!

eventually "the first scene loads" logged "scene: Loading"
window="$(xdotool search --sync --onlyvisible --name '^Lanterndeep$')"
eventually "Continue starts the intro" enter_until_logged "scene: Video"
eventually "Skip leaves the intro for the first level" enter_until_logged "scene: Level-1"

# The level fades in and hands over control within a few seconds; then the keys and the mouse must move the view.
sleep 8
snapshot before
xdotool mousemove --window "$window" 640 360 sleep 0.2 mousemove --window "$window" 760 360
xdotool keydown --window "$window" w sleep 1.5 keyup --window "$window" w
sleep 1
snapshot after
changed="$(compare -metric AE -fuzz 10% "$work/before.png" "$work/after.png" null: 2>&1 || true)"
((${changed%% *} > 100000)) || fail "walking and looking changed only $changed pixels of the view"

quit_cleanly
echo "published smoke test: passed; walking and looking changed $changed pixels"
