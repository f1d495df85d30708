# Drives the real executable on an X display, with a throwaway save folder. Positions are window pixels from the
# top left. Source this from a script that runs under `set -e`.

root=$(dirname "${BASH_SOURCE[0]}")/..
GAME=${GAME:-$root/artifacts/bin/Hivefall.Desktop/release/Hivefall.Desktop}
PLAYTEST=${PLAYTEST:-$root/artifacts/bin/Playtest/release/Playtest}
scratch=$(mktemp -d)
TOUR=${TOUR:-$scratch/tour}
export XDG_DATA_HOME=$scratch/data SDL_AUDIO_DRIVER=dummy
# A game killed outright would leave the runtime's debugging pipes in the temporary folder.
export DOTNET_EnableDiagnostics=0
saves=$XDG_DATA_HOME/Hivefall
log=$saves/hivefall.log
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*" >&2
  tail -n 40 "$log" >&2 || true
  exit 1
}

# await WHAT COMMAND...: waits up to 30 seconds for the command to succeed.
await() {
  local deadline=$((SECONDS + 30))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "gave up waiting for $1"
    sleep 0.05
  done
}

logged() { grep -qsP "$1" "$log"; }
has_ended() { ! kill -0 "$game" 2>/dev/null; }
find_window() { window=$(xdotool search --onlyvisible --name '^Hivefall$'); }

start() {
  rm -f "$log"

  # A shell makes its background jobs deaf to Ctrl-C.
  env --default-signal=INT "$GAME" &
  game=$!
  await "the window" find_window
  await "the first frame" logged 'First frame'

  # With no window manager, keys go to the window under the pointer.
  point 640 360
}

point() { xdotool mousemove --window "$window" "$1" "$2"; }
click() { point "$1" "$2" && xdotool click 1 sleep 0.2; }
key() { xdotool key "$1" sleep 0.2; }

# middle SCREEN.LANGUAGE CONTROL [N]: prints where Playtest's tour saw the first, or Nth from 0, control of that name.
middle() {
  local list=$TOUR/$1.json
  [[ -f $list ]] || "$PLAYTEST" tour --out "$TOUR" --only "${1%.*}" >/dev/null || fail "the tour of $1 failed"
  jq -er --arg name "$2" --argjson n "${3:-0}" \
    'map(select(.name == $name))[$n] // empty | "\(.x + .width / 2 | floor) \(.y + .height / 2 | floor)"' "$list" ||
    fail "$1 has no control named $2"
}

# press SCREEN.LANGUAGE CONTROL [N]
press() {
  local place
  place=$(middle "$@") || exit
  click "${place% *}" "${place#* }"
}

# saved KIND: prints a save's document, decrypted without the game's help.
saved() {
  local key
  key=$(grep -oP '<SavePassPhrase>\K.{16}' "$root/Directory.Build.props" | tr -d '\n' | od -An -tx1 | tr -d ' \n')
  openssl enc -d -aes-128-cbc -a -A -K "$key" -iv "$key" -in "$saves/$1.json"
}

# hold KEY SECONDS
hold() { xdotool keydown "$1" sleep "$2" keyup "$1"; }

# drag FROM_X FROM_Y TO_X TO_Y
drag() {
  local i
  point "$1" "$2" && xdotool mousedown 1
  for i in {1..10}; do point $(($1 + ($3 - $1) * i / 10)) $(($2 + ($4 - $2) * i / 10)) && sleep 0.03; done
  xdotool mouseup 1 sleep 0.2
}

starts_a_battle_and_walks() {
  start
  press menu-title.English MainStartButton
  press menu-modes.English SelectCampaignMode
  press menu-maps.English SelectThisMap
  press menu-characters.English SelectThisCharacter
  press menu-character0.English CharacterSelectConfirmButton
  press menu-upgrades.English FinalStartButton
  await "the battle" logged 'Battle on Map0'
  hold d 2
}

recorded() { saved Statistics | jq ".Map0.Difficulty0.$1"; }

leaves_the_battle() {
  key Escape
  press battle-pause.English ExitButton
}

leave_window() { xdotool windowfocus "$(xdotool search --maxdepth 0 --name '')"; }
return_to_window() { xdotool windowfocus "$window"; }

# Waits for the game to end, and fails unless it ended well.
expect_clean_exit() {
  local status=0
  await "the game to end" has_ended
  wait "$game" || status=$?
  game=
  ((status == 0)) || fail "the game exited with $status"
  logged 'Closed after' || fail "the game did not run its quit notice"

  # Every start asks for updates, and hears that there is no such service here. On Windows lines end in CR LF.
  ! logged '^ERROR (?!INAPP (Start|ERROR :Unavailable)\r?$)' || fail "the game logged an error"
}

# quit [SIGNAL]
quit() {
  kill "-${1:-TERM}" "$game"
  expect_clean_exit
}

# Asks the window to close, as its close button does: the X11 message that a window manager sends, which xdotool lacks.
ask_to_close() {
  python3 - "$window" <<'PYTHON'
import ctypes, sys
from ctypes import c_int, c_long, c_ulong, c_void_p

class ClientMessage(ctypes.Structure):
    _fields_ = [("type", c_int), ("serial", c_ulong), ("send_event", c_int), ("display", c_void_p),
                ("window", c_ulong), ("message_type", c_ulong), ("format", c_int), ("data", c_long * 5)]

class Event(ctypes.Union):
    _fields_ = [("client", ClientMessage), ("pad", c_long * 24)]

x = ctypes.CDLL("libX11.so.6")
x.XOpenDisplay.restype = c_void_p
x.XInternAtom.restype = c_ulong
x.XInternAtom.argtypes = [c_void_p, ctypes.c_char_p, c_int]
x.XSendEvent.argtypes = [c_void_p, c_ulong, c_int, c_long, ctypes.POINTER(Event)]
x.XFlush.argtypes = [c_void_p]
display = x.XOpenDisplay(None)
event = Event()
event.client.type = 33
event.client.window = int(sys.argv[1])
event.client.message_type = x.XInternAtom(display, b"WM_PROTOCOLS", 0)
event.client.format = 32
event.client.data[0] = x.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
x.XSendEvent(display, event.client.window, 0, 0, ctypes.byref(event))
x.XFlush(display)
PYTHON
}

# pixel X Y: prints the colour that the window shows at a point, as RRGGBB.
pixel() {
  python3 - "$window" "$1" "$2" <<'PYTHON'
import ctypes, sys
from ctypes import c_int, c_uint, c_ulong, c_void_p

x = ctypes.CDLL("libX11.so.6")
x.XOpenDisplay.restype = c_void_p
x.XGetImage.restype = ctypes.POINTER(c_void_p)
x.XGetImage.argtypes = [c_void_p, c_ulong, c_int, c_int, c_uint, c_uint, c_ulong, c_int]
display = x.XOpenDisplay(None)
# One pixel of all planes in the display's own format; its data, after four ints, starts with blue.
image = x.XGetImage(display, int(sys.argv[1]), int(sys.argv[2]), int(sys.argv[3]), 1, 1, 0xFFFFFFFF, 2)
blue, green, red = ctypes.string_at(image[2], 3)
print(f"{red:02x}{green:02x}{blue:02x}")
PYTHON
}
