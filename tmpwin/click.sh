#!/bin/bash
# click X Y on the game window, slowly enough for one frame to see the press
export DISPLAY=:137
W=$(cat /work/wt/shop/tmpwin/win)
xdotool mousemove --window $W $1 $2; sleep 0.15; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1
