# contact: old_lady
I saw a magnificent coat get on at Harbour Street, and then I saw you were in it.
And a HAT. There are only nine of us left in Larkhaven, dear. You had better learn the signals.
A touch of the brim is good morning. A tilt to the left is "rescue me from this conversation".
* And a tilt to the right?
  A proposal of marriage. Do be careful on the bends.
* Mine just blew off down the quay.
  That means "I am new". Never run. Walk after it as if you had sent it on ahead.
- The coat is one of Janis's, I can tell. It arrives a moment before you and leaves a moment after.
We meet on first Mondays, out of the wind. No feathers until your tenth year. Mrs Plum
-> END
