# contact: diane
You're on the ballot. 41 days to go. I have pencilled in sleep for afterwards.
Polls: you 38, the mayor 37, a write-in campaign for your espresso machine 25.
* Gerald will endorse me.
- His people are being difficult. Meanwhile I need a slogan by 4:02.
* A stop further up, for everyone.
  Oh, that's good. I felt something. I'll schedule it for later.
* I know where the bins are.
  Up nine with the over-sixties. One has proposed. I said you're married.
- Also a man in a flat cap has taken 50,000 leaflets and won't be paid.
Says it's his turn to hand out yours.
-> END
