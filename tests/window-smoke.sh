#!/usr/bin/env bash
# Starts the real game in a real window and checks what no simulation can: that it draws, hears a click, and quits cleanly.
# Needs a display of its own: xvfb-run -a tests/window-smoke.sh
set -euo pipefail
cd "$(dirname "$0")/.."

test_name="window smoke test"
source tests/smoke-common.sh

# refused WORDS COMMAND...: the command must end with code 1 and a single line that holds the words.
refused() {
  local said code=0
  said="$("${@:2}" 2>&1)" || code=$?
  [[ $code == 1 && $said == *"$1"* && $said != *$'\n'* ]] || fail "expected a refusal with \"$1\", got code $code: $said"
}


# A blank or one-coloured window has a handful of colours; any real picture has thousands.
shows_a_picture() { (($(import -silent -window "$window" -format %k info:) > 2000)); }

# Down and up arrive together, well within one frame. The button is somewhere low in the middle.
continue_is_clicked() {
  xdotool mousemove --window "$window" 640 660 mousedown 1 mouseup 1
  logged "scene: Start"
}

mkdir "$data"
echo '{"FirstTime": 1}' >"$data/preferences.json"
SDL_AUDIO_DRIVER=dummy ./run.sh --data-dir "$data" --size 1280x720 >"$work/output" 2>&1 &
game=$!

eventually "the first scene loads" logged "scene: Loading"
window="$(xdotool search --sync --onlyvisible --name '^Lanterndeep$')"
eventually "the window shows a picture" shows_a_picture
eventually "a click on Continue arrives" continue_is_clicked

built=(dotnet src/Lanterndeep.Desktop/bin/game/Lanterndeep.dll)
refused "Another copy" "${built[@]}" --data-dir "$data"
refused "cannot be written" "${built[@]}" --data-dir "$data/game.log/inside"
refused "--help" "${built[@]}" --size huge
refused "No display" env -u DISPLAY -u WAYLAND_DISPLAY XDG_RUNTIME_DIR="$work" "${built[@]}" --data-dir "$work/other"

quit_cleanly
echo "window smoke test: passed"
